/*
 * Checks the briefing shown before a battle: which difficulty it offers, what it promises, and
 * when a mission may be skipped. The tests set the saved results first and open the mission
 * afterwards, then click through the panel and read its labels, the battle and the recorded
 * events.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class BriefingTests : BattleScreenTest
{
    /// <summary>
    /// Ordered from Simple to Unreal, so that an index here equals the number of the difficulty.
    /// </summary>
    private static Toggle[] Toggles =>
        [Briefing.toggleSimple!, Briefing.toggleNormal!, Briefing.toggleExpert!, Briefing.toggleBrutal!, Briefing.toggleUnreal!];

    /// <summary>
    /// The offer is best + 1, but stays at Unreal once that is won. Mission 5 pays 450 times the
    /// place of the difficulty: 450, 3 * 450 = 1350 and 5 * 450 = 2250.
    /// </summary>
    [Theory]
    [InlineData(-1, Difficulty.Simple, "Simple : [Currency_Stars]\nReward : 450[Currency_Coins]")]
    [InlineData(1, Difficulty.Expert, "Expert : [Currency_Stars]\nReward : 1350[Currency_Coins]")]
    [InlineData(4, Difficulty.Unreal, "Unreal : Won\nReward : 2250[Currency_Coins]")]
    public void It_offers_the_difficulty_above_the_best_and_marks_those_that_are_won(int best, Difficulty offered, string status)
    {
        ModelHost_Missions.instance.GetMission(5)!.vidDifficulty.MaxValue(best);
        Game.OpenMission(5);

        Assert.Equal(("Briefing #5", status), (Briefing.labelHeader!.Text, Briefing.labelStatus!.Text));
        // The sprite sits on the object of the first tween below a toggle. With best 1, the first
        // two show Button_Restart and the other three Button_Missions.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(difficulty => difficulty <= best ? "Button_Restart" : "Button_Missions"),
            Toggles.Select(toggle => toggle.Owner.GetAll<Tween>()[0].Owner.Get<Sprite>()!.SpriteName));

        Click(Briefing.buttonPlay);
        Assert.Equal((offered, false), (Battle.currDifficulty, Battle.battleIsPaused));
        Assert.Equal(["LevelStart", "LevelPlay_FromStart"], Events);
    }

    [Fact]
    public void The_choice_outlasts_a_dialog_and_the_battle_waits_for_it()
    {
        Game.OpenMission(5);
        Click(Briefing.toggleBrutal);
        EscapeAndStay();
        // A timer still at 0 shows that the battle has not run behind the dialog.
        Assert.Equal((Layout_Name.Gameplay_Start, 0f), (Layout, Battle.levelTimer));
        // Brutal is the fourth difficulty, so 4 * 450 = 1800: the choice made before the dialog
        // still holds.
        Assert.EndsWith("1800[Currency_Coins]", Briefing.labelStatus!.Text, StringComparison.Ordinal);

        Click(Briefing.buttonPlay);
        Assert.Equal(Difficulty.Brutal, Battle.currDifficulty);
    }

    /// <summary>
    /// Both conditions are needed: at least one failed attempt, and a mission 2 that is still
    /// closed.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void Skipping_is_offered_after_a_failed_attempt_while_it_would_open_a_mission(
        int attempts, bool nextIsOpen, bool offered)
    {
        Model_Player.instance.vidEventSkipMission.SetValue(attempts);
        ModelHost_Missions.instance.GetMission(2)!.vidAvailability.MaxValue(nextIsOpen ? 1 : 0);
        Game.OpenMission(1);
        Assert.Equal(offered, Briefing.buttonSkipLevel!.IsLive);

        Click(Briefing.buttonBack);
        AssertScene(SceneNames.Campaign);
        Assert.Contains("LevelQuit_FromStart", Events);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_skips_the_mission()
    {
        var missions = ModelHost_Missions.instance;
        Model_Player.instance.vidEventSkipMission.SetValue(1);
        Game.OpenMission(1);

        Watch(Briefing.buttonSkipLevel, toTheEnd: false);
        // Breaking the video off leaves the briefing up and mission 2 closed, and the offer can be
        // taken again.
        Assert.Equal((Layout_Name.Gameplay_Start, false), (Layout, missions.GetMission(2)!.availability));

        Watch(Briefing.buttonSkipLevel);
        AssertScene(SceneNames.Campaign);
        // Skipping moves the campaign on to mission 2 without counting mission 1 as won.
        Assert.Equal((2, false), (missions.currMissionNum, missions.GetMission(1)!.completed));
        // Single also proves that the broken-off video sent no skip event.
        Assert.Equal(
            "LevelSkip_FromStart", Assert.Single(Events, name => name.StartsWith("LevelSkip", StringComparison.Ordinal)));
    }
}
