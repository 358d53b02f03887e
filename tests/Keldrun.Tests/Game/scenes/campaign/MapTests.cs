/*
 * Checks the campaign map: where it opens, how it scrolls, which mission a click selects and how
 * the pointers show progress. Tests first give the missions a state, by winning up to a number or
 * by setting values directly, and then open the campaign scene so that the map is built from it.
 * PointerOf finds a mission's pointer, and its world position tells how far the map has moved,
 * with X = 0 as the middle of the screen.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Keldrun.Tools.Driving.CampaignDriving;

namespace Keldrun.Tests.Game.Campaign;

public sealed class MapTests() : CampaignTest(Sandbox)
{
    private static ViewPanel_Map Map => Find<ViewPanel_Map>();

    [Fact]
    public void It_opens_on_the_current_mission_and_Play_starts_the_one_that_was_clicked()
    {
        Game.WinUpTo(55).OpenCampaign();
        // The last argument is a tolerance: the current mission's pointer must be within half a
        // unit of the middle.
        Assert.Equal(0f, PointerOf(55).Owner.WorldPosition.X, 0.5f);
        Assert.Equal($"Mission #55 : {Missions.currentMission.formatItemMissionReward}", MissionLine);

        Click(PointerOf(54));
        Assert.Equal((true, false), (PointerOf(54).toggle!.IsOn, PointerOf(55).toggle!.IsOn));
        Assert.StartsWith("Mission #54", MissionLine, StringComparison.Ordinal);

        Robot.Click(Menu.Owner.GetAll<Button>().Single(button => button.Owner.Name == "Label_Play"));
        Assert.Equal((SceneNames.Gameplay, 54), (Scenes.CurrentName, Model_LevelHost.instance.mission!.num));
    }

    [Fact]
    public void It_scrolls_by_drag_and_wheel_and_the_mission_line_leads_back()
    {
        Game.WinUpTo(55).OpenCampaign();

        // The drag starts on another mission's pointer. It must move the map without selecting 54,
        // so 55 stays the current mission.
        Robot.Drag(PointerOf(54), new Vector2(200f, 0f));
        Assert.Equal(55, Missions.currMissionNum);
        float dragged = PointerOf(55).Owner.WorldPosition.X;
        // The map follows the 200 units of the drag to within 50.
        Assert.InRange(dragged, 150f, 250f);

        Robot.Wheel(Vector2.Zero, -3f);
        Game.Wait(1f);
        Assert.True(PointerOf(55).Owner.WorldPosition.X < dragged - 300f);

        // A click on the mission line brings the map back to the current mission after the drag
        // and the wheel have moved it away.
        Robot.Click(Menu.itemMissionInfo!);
        Game.Wait(1f);
        Assert.Equal(0f, PointerOf(55).Owner.WorldPosition.X, 0.5f);
    }

    [Fact]
    public void Neither_full_boards_nor_the_banner_keep_any_pointer_from_being_clicked()
    {
        // Winning the whole campaign brings up a dialog, which has to be closed before the map can
        // take clicks.
        Game.WinUpTo(Missions.list.Count).OpenCampaign().WaitUntil(() => Dialog.activeCurrent).Wait(FadeSeconds);
        Click(Dialog.buttonVerify);
        // Waits for the banner, so that the map is tried with everything on screen that could
        // cover a pointer.
        Game.WaitUntil(() => Menu.buttonBanner!.Owner.Active);

        foreach (var mission in Missions.list)
        {
            // Without the glide the pointer is in its place at once, so the position read on the
            // next line is the one that gets clicked.
            Map.scrollView!.CenterOn(PointerOf(mission.num).Owner, glide: false);
            // Clicks a point and not the component, so whatever lies on top there receives the
            // click. A covered pointer would leave the current mission unchanged.
            Robot.Click(PointerOf(mission.num).Owner.WorldPosition);
            Assert.Equal(mission.num, Missions.currMissionNum);
        }

        // The two boards must not overlap: the bottom of the campaign board may not lie below the
        // top of the mission board.
        Assert.False(Menu.itemLeaderCampaignRankWidget!.WorldBounds.Bottom < Menu.itemLeaderMissionRankWidget!.WorldBounds.Top);
    }

    [Fact]
    public void A_pointer_follows_its_mission_and_lost_openings_are_mended()
    {
        // Records a win at mission 1 without opening mission 2. Its pointer can be active below
        // only because opening the scene makes up for that.
        Missions.GetMission(1)!.vidDifficulty.SetValue(0);
        Game.OpenCampaign();
        Assert.Equal((true, false), (PointerOf(2).Owner.Active, PointerOf(3).Owner.Active));
        Assert.Equal("MapPointer_Difficulty_2", PointerOf(1).sprite!.SpriteName);

        // These values change while the map is on screen. The pointers have to follow without the
        // scene being opened again.
        Missions.GetMission(3)!.vidAvailability.SetValue(1);
        Missions.GetMission(1)!.vidDifficulty.SetValue(ModelItem_Mission.MaxDifficulty);
        Click(PointerOf(3));
        Assert.Equal((3, "MapPointer_Completed"), (Missions.currMissionNum, PointerOf(1).sprite!.SpriteName));
    }
}
