using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Menu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tools.Bench;

/// <summary>
/// A veteran's way through all that is slow or large: the whole map, the battle with the most routes, and every hero.
/// It is rehearsed without a window, to learn where to click, and can then be played on the real game.
/// </summary>
internal sealed class Tour
{
    private const float SettleSeconds = 1f;
    private const float BattleSeconds = 6f;
    private const int NotchesAcrossTheMap = 25;

    private readonly List<Action<Desk, GameProcess>> moves = [];
    private readonly string dataFolder;

    /// <param name="dataFolder">An empty folder. It gets the veteran's progress.</param>
    public Tour(string dataFolder)
    {
        this.dataFolder = dataFolder;
        using (var saved = new GameDriver(new RunOptions { DataFolder = dataFolder }))
            MakeVeteran(saved);

        using var game = new GameDriver();
        MakeVeteran(game);
        game.OpenCampaign();
        Arrive(SceneNames.Campaign);
        Fight(game);
        CrossTheMap();
        MeetTheHeroes(game);
        Fight(game);
    }

    private static ViewPanel_DialogBox Dialog => Scenes.Find<ViewPanel_DialogBox>()!;

    public void Play(Desk desk, GameProcess game) => moves.ForEach(move => move(desk, game));

    /// <summary>The tour buys a skill from the last hero, which shows that its clicks were not lost.</summary>
    /// <exception cref="IOException">The game's saved progress has no such skill.</exception>
    public void EnsureItWasMade()
    {
        using var run = Run.Start(new RunOptions { DataFolder = dataFolder });
        if (ModelHost_Heroes.instance.valueCollection.Last().vidCurrentSkill.value == 0)
            throw new IOException("The game did not follow the tour to the last hero. Is the machine very busy?");
    }

    private static void MakeVeteran(GameDriver game)
    {
        var missions = ModelHost_Missions.instance;
        var battle = Model_LevelHost.instance;
        var densest = missions.list.DistinctBy(mission => mission.texture)
            .MaxBy(mission => battle.Load(mission) ? battle.CountRoutes() : 0)!;
        game.WinUpTo(missions.list.Count).SkipTutorials();
        missions.currMissionNum = densest.num;
        Model_Player.instance.vidEventFirstLaunch.SetValue(1);
    }

    private static void Rest(float seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    private void Fight(GameDriver game)
    {
        Click(game, Scenes.Find("Label_Play")!);
        Arrive(SceneNames.Gameplay);
        Click(game, Scenes.Find<ViewPanel_LevelStart>()!.buttonPlay!.Owner, BattleSeconds);

        Input.Post(Key.Escape);
        game.Wait(SettleSeconds);
        moves.Add((desk, _) => desk.Xdotool(FormattableString.Invariant($"key Escape sleep {SettleSeconds}")));
        Click(game, Dialog.buttonAccept!.Owner);
        Arrive(SceneNames.Campaign);
    }

    private void CrossTheMap() => moves.Add((desk, _) =>
    {
        desk.MoveTo(Vector2.Zero);
        foreach (string wheel in (string[])["4", "5"])
            desk.Xdotool($"click --repeat {NotchesAcrossTheMap} --delay 100 {wheel}");
    });

    private void MeetTheHeroes(GameDriver game)
    {
        var heroes = Scenes.Find<ViewPanel_Heroes>()!;
        Click(game, Scenes.Find<Menu>()!.buttonHeroes!.Owner);
        var cards = heroes.itemList!.GetAll<Item_Hero>();
        for (int card = 1; card < cards.Count; card++)
            Click(game, heroes.buttonNext!.Owner, SettleSeconds / 2f);
        Click(game, cards[^1].buttonSkillUp!.Owner);
        Click(game, Dialog.buttonAccept!.Owner);
        Click(game, cards[^1].buttonClose!.Owner);
    }

    private void Arrive(string scene) => moves.Add((_, game) =>
    {
        game.WaitForScene(scene);
        Rest(SettleSeconds);
    });

    private void Click(GameDriver game, SceneObject target, float seconds = SettleSeconds)
    {
        var point = PointerRobot.Reach(target);
        new PointerRobot().Click(point);
        game.Wait(seconds);
        moves.Add((desk, _) =>
        {
            desk.Click(point);
            Rest(seconds);
        });
    }
}
