using System.Text.Json;
using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

/// <summary>Changes the real game's progress with the real mouse, by buying one hero level after another.</summary>
public sealed class Shopper
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.12);

    private readonly Vector2 heroes, accept;
    private readonly Vector2[] skillUps;

    /// <summary>Finds where the buttons are drawn, in a game without a window.</summary>
    public Shopper()
    {
        using var game = new GameDriver().OpenCampaign();
        var robot = new PointerRobot();
        heroes = PointerRobot.Reach(Scenes.Find<Tarnwick.Keldrun.Campaign.ViewPanel_Navigator>()!.buttonHeroes!.Owner);
        robot.Click(heroes);
        game.Wait(1f);
        var buttons = Scenes.Root.GetAll<Item_Hero>().Select(card => card.buttonSkillUp).ToHashSet<Component?>();
        skillUps = [.. Sight.Controls().Where(found => buttons.Contains(found.Control)).Select(found => found.Point)];
        robot.Click(skillUps[0]);
        game.Wait(1f);
        accept = PointerRobot.Reach(Scenes.Find<ViewPanel_DialogBox>()!.buttonAccept!.Owner);
    }

    /// <summary>The times of the purchases since then, by the analytics file, which is written apart from the save.</summary>
    public static List<DateTime> Purchases(TempFolder data, DateTime since) =>
    [
        .. from line in File.ReadLines(data[StandIns.AnalyticsFileName])
           let entry = JsonElement.Parse(line)
           let time = entry.GetProperty("time").GetDateTimeOffset().UtcDateTime
           let name = entry.GetProperty("event").GetString()
           where time >= since && name is nameof(Event_Name.Campaign_Heroes_SkillUp) or nameof(Event_Name.Campaign_Heroes_BoostUp)
           select time,
    ];

    /// <summary>It cannot see the screen, so a click may come too early and do nothing.</summary>
    public void TryFromTheMap(Desk desk, int card) => desk.ClickEach(desk.Window, [heroes, .. Purchase(card)], Pause);

    /// <summary>Goes on for at least that long, or until the window is gone.</summary>
    public void KeepBuying(Desk desk, string window, int card, TimeSpan duration) =>
        desk.ClickEach(
            window, Enumerable.Repeat(Purchase(card), (int)(duration / Pause) + 1).SelectMany(clicks => clicks), Pause);

    private Vector2[] Purchase(int card) => [skillUps[card % skillUps.Length], accept];
}
