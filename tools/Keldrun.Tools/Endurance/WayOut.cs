using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

/// <summary>
/// What it means that a screen has a way out: a player who only clicks the buttons that are drawn for leaving, and waits, gets
/// back to the campaign map and its menu. Escape is not used, because it would hide a button that is dead.
/// </summary>
public static class WayOut
{
    private const float MostSeconds = 30f;
    private const float SecondsToLook = 0.6f;

    /// <summary>Ends on the map.</summary>
    /// <exception cref="EnduranceException">There is none.</exception>
    public static void Take(PointerRobot robot)
    {
        string from = Sight.Situation;
        for (double giveUp = Clock.RealTime + MostSeconds; Clock.RealTime < giveUp;)
        {
            robot.Wait(SecondsToLook);
            var controls = Sight.Controls();
            var exits = Exits().ToHashSet();
            if (controls.FindLast(found => exits.Contains(found.Control) || IsCross(found.Control)) is (not null, var point))
                robot.Click(point);
            else if (IsOnMap(controls.Select(found => found.Control)))
                return;
        }

        throw new EnduranceException($"There is no way out of {from}: it ends in {Sight.Situation}.");
    }

    private static bool IsCross(Component control) =>
        control.Owner.GetAll<Sprite>().Any(icon => icon.SpriteName == "Button_Close");

    private static bool IsOnMap(IEnumerable<Component> reachable) =>
        Sight.Situation == $"{SceneNames.Campaign}/{Layout_Name.Campaign_Map}"
        && reachable.Contains(Scenes.Find<Tarnwick.Keldrun.Campaign.ViewPanel_Navigator>()!.buttonHeroes);

    private static IEnumerable<Component?> Exits() => Sight.Screens.SelectMany(screen => (Button?[])(screen switch
    {
        ViewPanel_DialogBox box => [Sight.Question == "LevelExit" ? box.buttonAccept : box.buttonReject, box.buttonVerify],
        ViewPanel_LevelField field => [field.buttonPause],
        ViewPanel_LevelTutorial tutorial => [tutorial.buttonClose],
        ViewPanel_LevelStart briefing => [briefing.buttonBack],
        ViewPanel_LevelEnd end => [end.buttonNext, end.buttonBack],
        Tarnwick.Keldrun.Gameplay.ViewPanel_Navigator menu => [menu.buttonCampaign],
        _ => [],
    }));
}
