/*
 * Checks the rules of the campaign: which missions are open, what the next victory pays, and how
 * scores and times add up. The tests run on the three-mission table in Start, write results
 * straight into the saved values and then ask the host or a mission for what follows from them.
 * Writing a result does not open neighbours by itself; RecheckAvailability does that.
 */
using Keldrun.Tests.Game.Framework;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tests.Game.State;

public sealed class MissionTests
{
    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

    [Fact]
    public void A_fresh_campaign_has_only_its_first_mission_open()
    {
        using var run = Start();
        var first = Missions.currentMission;

        Assert.Equal([true, false, false], Missions.list.Select(mission => mission.availability));
        // The row's "a" becomes Level_a, its number a three-digit ID, and the 1 and 0 after the
        // texture the two flips.
        Assert.Equal(("001", "Level_a", "t", true, false), (first.ID, first.scheme, first.texture, first.flipH, first.flipV));
        Assert.Equal(new Vector2(28, 46), first.point);
        Assert.Equal((first, 1, 0), (Missions.GetNextMission(), Missions.lastMissionNum, Missions.GetCampaignTime()));
    }

    /// <summary>
    /// Coins are 350 times the place of the next difficulty: with best 1 the third comes next, so 3
    /// * 350 = 1050. Once the fifth is won the amount stays at 5 * 350 and no star is left.
    /// </summary>
    [Theory]
    [InlineData(-1, 350, 1, 5, "MapPointer_Available")]
    [InlineData(1, 1050, 1, 3, "MapPointer_Difficulty_3")]
    [InlineData(4, 1750, 0, 0, "MapPointer_Completed")]
    public void The_next_reward_and_the_pointer_follow_the_best_victory(
        int best, int coins, int stars, int starsLeft, string pointer)
    {
        using var run = Start();
        var mission = Missions.GetMission(3)!;
        mission.vidDifficulty.SetValue(best);

        Assert.Equal(
            (coins, stars, pointer), (mission.nextRewardCoins, mission.nextRewardStars, mission.nextSpriteDifficultyName));
        // Splitting at n markers gives n + 1 pieces, hence the - 1.
        Assert.Equal(starsLeft, mission.lastMissionStatus.Split("[Currency_Stars]").Length - 1);
    }

    [Fact]
    public void Score_and_enemy_strength_grow_with_the_mission_and_the_difficulty()
    {
        using var run = Start();
        var mission = Missions.GetMission(3)!;

        Assert.Equal(2000 * (10 + 2 * 3) / 7, mission.GetMissionScore(10, 2, 7, Difficulty.Normal));
        // A time of zero gives no score instead of a division by zero.
        Assert.Equal(0, mission.GetMissionScore(10, 2, 0, Difficulty.Normal));
        Assert.Equal(int.MaxValue, mission.GetMissionScore(1_000_000, 0, 1, Difficulty.Unreal)); // not a negative score
        Assert.Equal(1.3025f, mission.GetBaseSkillValue(Difficulty.Brutal, Handler.Enemy2), tolerance: 1e-6f);
        Assert.Equal(1f, mission.GetBaseSkillValue(Difficulty.Brutal, Handler.Player));
    }

    [Fact]
    public void A_recheck_opens_a_won_mission_and_those_of_its_neighbours_that_exist()
    {
        using var run = Start();
        var second = Missions.GetMission(2)!;
        second.vidDifficulty.SetValue(0);
        // Mission 3 is still closed, so skipping mission 2 would open something.
        Assert.True(Missions.IsSkippable(second));

        Missions.RecheckAvailability();

        // Mission 2 lists 1, 3 and 99 as neighbours; 99 is not in the table and must be passed
        // over.
        Assert.All(Missions.list, mission => Assert.True(mission.availability));
        Assert.False(Missions.IsSkippable(second));
    }

    [Fact]
    public void The_current_mission_is_always_one_that_exists()
    {
        using var run = Start();
        var announced = new List<int>();
        Missions.onChangeCurrentMission += mission => announced.Add(mission.num);
        Missions.currMissionNum = 0;
        Missions.currMissionNum = 9;
        Assert.Equal([1, 3], announced);

        // SetValue goes past the limit in currMissionNum, so currentMission has to bring 120 down
        // to 3 itself.
        Missions.vidCurrentMissionNum.SetValue(120);
        Assert.Equal(3, Missions.currentMission.num);
    }

    [Fact]
    public void A_lost_best_time_does_not_wrap_the_campaign_time_into_a_record()
    {
        using var run = Start();
        Missions.list[0].vidDifficulty.SetValue(0);
        Missions.list[0].vidPlayerTime.SetValue(60);
        Missions.list[2].vidPlayerTime.SetValue(5);
        // Mission 3 has a time but no victory, so its 5 seconds are left out.
        Assert.Equal(60, Missions.GetCampaignTime());

        Missions.list[1].vidDifficulty.SetValue(0);
        // Mission 2 now counts as won but has no time set. The sum must stop at int.MaxValue, as a
        // wrapped, negative one would beat any real time.
        Assert.Equal(int.MaxValue, Missions.GetCampaignTime());
    }

    private static Run Start() => ModelHostTests.Start("Missions", """
        {
          "ModelItem_Mission": [1, "a", "t", 1, 0, [3100, 400], [2]],
          "ModelItem_Mission": [2, "b", "t", 0, 0, [0, 0], [1, 3, 99]],
          "ModelItem_Mission": [3, "c", "t", 0, 0, [0, 0], []]
        }
        """);
}
