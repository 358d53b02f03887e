/*
 * Checks what the end of a battle books and shows: the result layout, award counters, coins and
 * stars, and which mission comes next. A battle is ended by real captures, by handing the player's
 * buildings to the other side, or by the cheat that wins at once. The campaign's earlier results
 * are set before the mission opens, and the wallet, the counters and the mission list are read
 * afterwards. The last tests send capture signals directly, to see which tutorial step they bring
 * up and that a finished battle keeps its result on screen.
 */
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;
using static Tarnwick.Vesk.ModelItem_Award;

namespace Keldrun.Tests.Game.Field;

public sealed class ResultTests : FieldTest
{
    private static ModelHost_Missions Campaign => ModelHost_Missions.instance;

    [Fact]
    public void Taking_the_last_enemy_building_wins_and_is_booked_once()
    {
        Begin();
        foreach (int target in new[] { Neutral, Enemy })
        {
            Robot.Drag(At(Rear), At(Front), At(target));
            // The attack on Enemy starts only once Neutral belongs to the player, so the captures
            // come one after the other and the second one ends the battle.
            Game.WaitUntil(() => Building(target).isHumanBuilding);
        }

        // Leaves time after the winning capture for a second booking to happen, which the exact
        // counts below would reveal.
        Game.Wait(3f);
        Assert.Equal(Layout_Name.Gameplay_Victory, Layout);
        Assert.Equal((1, 0), (Counter(Counters.LevelPassed), Counter(Counters.LevelFailed)));
        Assert.Equal((1, 2), (Counter(Counters.PlayerPassedMissions_Simple), Counter(Counters.PlayerCapturedBuildings_All)));
        Assert.Equal(2, Campaign.currMissionNum);
        Assert.True(Campaign.currentMission.availability);
    }

    [Fact]
    public void A_defeat_pays_nothing_and_opens_nothing_but_its_deeds_count()
    {
        Start().OpenMission(3).BeginBattle();
        // Puts three kills on the player directly, so that the count expected after the defeat is
        // known without any fighting.
        Battle.humanPlayer.IncCounter(Model_LevelItem_Player.Counters.KilledUnits_All, 3);
        // Leaves the player without a building, which is what loses the battle.
        Battle.listOfBuildings.FindAll(building => building.isHumanBuilding).ForEach(building => building.playerID = 2);
        Game.Wait(2f);

        Assert.Equal(Layout_Name.Gameplay_Defeat, Layout);
        Assert.Equal((1, 3), (Counter(Counters.LevelFailed), Counter(Counters.PlayerKilledUnits_All)));
        Assert.Equal((0, 3, false), (Wallet.CashStars, Campaign.currMissionNum, Campaign.GetMission(4)!.availability));
        Assert.Equal((1, 0), (Model_Player.instance.vidEventConnectFB.value, Model_Player.instance.vidEventConnectGY.value));
    }

    /// <summary>
    /// Here best is the highest difficulty won before, with -1 for none. Stars pay only the rise:
    /// from -1 to 0 gives 1, from 0 to 2 gives 2, and a Normal win over a best of 2 gives none.
    /// Coins are paid on repeated wins too, as 450, 900 or 1350 by difficulty. Only the first win
    /// moves the campaign, from 5 to 4.
    /// </summary>
    [Theory]
    [InlineData(-1, Difficulty.Simple, 450, 1, 0, 4)] // the first win moves the campaign to the first neighbour
    [InlineData(0, Difficulty.Expert, 1350, 2, 2, 5)]
    [InlineData(2, Difficulty.Normal, 900, 0, 2, 5)]
    public void A_victory_pays_by_difficulty(int best, Difficulty difficulty, int coins, int stars, int newBest, int nextMission)
    {
        // Awards pay into the same wallet.
        Start(new RunOptions().WithText("Hosts/ModelHost_Awards", "{}"));
        var mission = Campaign.GetMission(5)!;
        mission.vidDifficulty.MaxValue(best);
        Game.OpenMission(5).BeginBattle(difficulty);
        Battle.CheatWonBattle();

        Assert.Equal((coins, stars), (Wallet.CashCoins, Wallet.CashStars));
        Assert.Equal((newBest, nextMission), (mission.vidDifficulty.value, Campaign.currMissionNum));
        Assert.All(Campaign.GetNeighbors(mission), neighbor => Assert.True(neighbor.availability));
    }

    [Fact]
    public void A_first_win_at_a_dead_end_moves_on_to_the_first_open_mission()
    {
        Start();
        // Mission 9 counts as won before 10 is played, so the win at 10 finds no neighbour to move
        // to and the campaign goes to mission 1.
        Campaign.GetMission(9)!.vidDifficulty.MaxValue(0);
        Game.OpenMission(10).BeginBattle();
        Battle.CheatWonBattle();
        Assert.Equal(1, Campaign.currMissionNum);
    }

    [Theory]
    [InlineData(1, 2, 2, TutorialSteps.GroupAttack)]
    [InlineData(2, 0, 2, TutorialSteps.MassiveAttackA)]
    [InlineData(2, 2, 0, TutorialSteps.MassiveAttackB)]
    public void A_capture_by_the_player_teaches_its_step_once(int mission, int node, int nextNode, string step)
    {
        Start().OpenMission(mission, tutorials: true).BeginBattle();
        var shown = new List<string>();
        Signal_ShowTutorial.instance.AddListener(tutorial => shown.Add(tutorial.name));

        // The same building is first taken by player 2, which must teach nothing. Of the two
        // captures by player 1 that follow, only the first may show a step. In mission 2 the node
        // taken first decides which: 0 gives MassiveAttackA, 2 gives MassiveAttackB.
        Battle.grabBuilding.Dispatch(2, Battle.listOfNodes[nextNode].building!);
        Assert.Empty(shown);
        Battle.grabBuilding.Dispatch(1, Battle.listOfNodes[node].building!);
        Battle.grabBuilding.Dispatch(1, Battle.listOfNodes[nextNode].building!);
        Assert.Equal([step], shown);
        Assert.True(Battle.battleIsPaused);
    }

    [Fact]
    public void A_capture_in_the_deciding_frame_leaves_the_result_on_screen()
    {
        Start().OpenMission(1, tutorials: true).BeginBattle();
        Battle.CheatWonBattle();
        // This is the capture that teaches a step in mission 1 while the battle runs. Coming after
        // the win, it must not cover the victory screen.
        Battle.grabBuilding.Dispatch(1, Battle.listOfNodes[2].building!);
        Assert.Equal(Layout_Name.Gameplay_Victory, Layout);
    }
}
