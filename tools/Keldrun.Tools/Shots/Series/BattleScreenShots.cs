/*
 * Follows battles from briefing to result and photographs the screens on the way. The four parts
 * run in turn, each in a game of its own, so they can be reordered freely. Within a part the order
 * is fixed, since a click needs the screen that the step before it opened. A click given a name
 * also leaves a picture, and one without a name only moves on.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Keldrun.Gameplay;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tools.Shots;

/// <summary>The screens before, within and after a battle.</summary>
public sealed class BattleScreenShots : IShotSeries
{
    private const float FadeSeconds = 0.6f;

    public string Name => "battle";

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    private static ViewPanel_LevelEnd End => Scenes.Find<ViewPanel_LevelEnd>()!;

    public void Take(Studio studio)
    {
        TakeVictory(studio);
        TakeDefeat(studio);
        TakePause(studio);
        TakeSparePanels(studio);
    }

    private static void TakeVictory(Studio studio)
    {
        using var game = studio.Start();
        // Comes before the mission is opened, so that the briefing is shown with this difficulty
        // already recorded.
        ModelHost_Missions.instance.GetMission(3)!.vidDifficulty.MaxValue((int)Difficulty.Simple);
        game.OpenMission(3);
        var briefing = Scenes.Find<ViewPanel_LevelStart>()!;
        studio.Click(briefing.toggleExpert, "battle-briefing");
        studio.Click(briefing.buttonPlay);

        // The computer plays the human side, with an army boost whose timer cannot run out during
        // the battle, to bring about a victory without any orders.
        Battle.humanPlayer.AI = true;
        Battle.humanPlayer.boostTimers[(int)Enum_Boosts.ArmyPower] = float.MaxValue;
        // The extra 2.4 seconds let the end screen appear before the picture.
        game.WaitUntil(() => Battle.battleIsWon, mostSeconds: 900f).Wait(2.4f);
        studio.Shoot("battle-victory");

        studio.Click(End.buttonDoubleReward, "battle-offer");
        studio.Click(Scenes.Find<ViewPanel_DialogBox>()!.buttonAccept);
        // The button going dead is the sign that the doubled reward has arrived, and the half
        // second after it lets the screen settle.
        game.WaitUntil(() => !End.buttonDoubleReward!.IsLive).Wait(0.5f);
        studio.Shoot("battle-victory-doubled");
    }

    private static void TakeDefeat(Studio studio)
    {
        // The human side gets neither orders nor the computer's help here, so the hardest setting
        // used in these battles can beat it.
        using var game = studio.Start().OpenMission(20).BeginBattle(Difficulty.Unreal);
        game.WaitUntil(() => Battle.battleIsLost, mostSeconds: 900f).Wait(2.4f);
        studio.Shoot("battle-defeat");
        studio.Click(End.buttonReplayR, "battle-briefing-with-skip");
    }

    private static void TakePause(Studio studio)
    {
        using var game = studio.Start().OpenMission(2).BeginBattle().Wait(5f);
        // Fetched once, as the three clicks below stay in the same scene.
        var menu = Scenes.Find<ViewPanel_Navigator>()!;
        studio.Click(Scenes.Find<ViewPanel_LevelField>()!.buttonPause, "battle-pause");
        studio.Click(menu.buttonManual, "battle-manual");
        studio.Click(menu.buttonRestart, "battle-restart");
    }

    private static void TakeSparePanels(Studio studio)
    {
        // These panels are shown from a scene built for them, with no mission opened.
        using var game = studio.Start().Open(SparePanels.Build);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Options);
        game.Wait(FadeSeconds);
        studio.Shoot("battle-spare-pause");
        Command_SwitchLayout.Instance.Show(Layout_Name.Multiplayer_FinalCountdown);
        game.Wait(2f);
        studio.Shoot("battle-spare-countdown");
    }
}
