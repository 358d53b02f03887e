using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.WindowTests;

/// <summary>
/// Plays the real game as a new player. It follows the game by what that has saved, and repeats each move until it has had its
/// effect, so the machine's speed does not matter. A repeated move does no harm in the screen that follows.
/// </summary>
public sealed class FirstMissionTests : WindowTest
{
    private const int RewardCoins = 250;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(2);

    /// <summary>On a very slow machine the battle's clock runs behind the wall's.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    [Fact]
    public void A_new_player_wins_the_first_mission_and_still_has_the_coins_after_a_restart()
    {
        var places = Rehearse();
        using (var game = StartGame())
        {
            Desk.WaitFor("the tutorial", () => HasSeen(TutorialSteps.SingleAttack));
            Repeat("the free town", () => HasSeen(TutorialSteps.GroupAttack), () =>
            {
                Desk.Click(places.FirstStep);
                Desk.Drag(places.Home, places.Free);
            });
            Repeat("the victory", () => Saved(() => ModelHost_Missions.instance.GetMission(1)!.completed), () =>
            {
                Desk.Click(places.SecondStep);
                Desk.Drag(places.Home, places.Free, places.Enemy);

                // In case the enemy has changed places with us.
                Desk.Drag(places.Home, places.Enemy, places.Free);
            });
            Repeat("the campaign", HasSeenCampaign, () => Desk.Click(places.Next));
            Quit(game);
        }

        int coins = Saved(() => Model_Wallet.instance.CashCoins);
        Assert.InRange(coins, RewardCoins, int.MaxValue);

        using (var game = StartGame())
        {
            Repeat("the second mission", () => HasSeen(TutorialSteps.DoubleAttack), () => Desk.Click(places.Play));
            Quit(game);
        }

        Assert.Equal(coins, Saved(() => Model_Wallet.instance.CashCoins));
    }

    /// <summary>Finds where things are drawn, in a game without a window.</summary>
    private static Places Rehearse()
    {
        using var game = new GameDriver().ReachStep(TutorialSteps.SingleAttack);
        var firstStep = Place(Scenes.Find<ViewPanel_LevelTutorial>()!.buttonClose);
        var (home, free, enemy) = (Town(0), Town(2), Town(4));

        new PointerRobot().Click(firstStep);
        Model_LevelHost.instance.grabBuilding.Dispatch(Model_LevelHost.instance.humanID, TutorialDriving.BuildingAt(2));
        game.Wait(1f);
        var secondStep = Place(Scenes.Find<ViewPanel_LevelTutorial>()!.buttonClose);

        Model_LevelHost.instance.CheatWonBattle();
        game.Wait(1f);
        var next = Place(Scenes.Find<ViewPanel_LevelEnd>()!.buttonNext);

        game.OpenCampaign();
        var play = PointerRobot.Reach(Scenes.Find("Label_Play")!);
        return new Places(home, free, enemy, firstStep, secondStep, next, play);

        static Vector2 Town(int node) => TutorialDriving.BuildingAt(node).position;

        static Vector2 Place(Component? button) => PointerRobot.Reach(button!.Owner);
    }

    private static void Repeat(string what, Func<bool> isDone, Action move) => Desk.WaitFor(what, () =>
    {
        move();
        Thread.Sleep(BetweenTries);
        return isDone();
    }, Patience);

    private void Quit(GameProcess game)
    {
        Desk.CloseWindow();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    private bool HasSeenCampaign() => Saved(() => Model_Player.instance.vidEventFirstLaunch.value != 0);

    private bool HasSeen(string step) => Saved(() => ModelHost_Tutorials.instance.GetItem(step)!.vidCompleted.value != 0);

    /// <summary>Asks a copy of the saved progress, so that nothing but the game writes to its folder.</summary>
    private T Saved<T>(Func<T> read)
    {
        using var copy = new TempFolder();
        if (File.Exists(Data[PreferenceStore.FileName]))
            File.Copy(Data[PreferenceStore.FileName], copy[PreferenceStore.FileName]);
        using var run = Run.Start(new RunOptions { DataFolder = copy.Path });
        return read();
    }

    private sealed record Places(
        Vector2 Home, Vector2 Free, Vector2 Enemy, Vector2 FirstStep, Vector2 SecondStep, Vector2 Next, Vector2 Play);
}
