/*
 * Checks what the escape key does in a battle: it raises a dialog, and the answer decides whether
 * the player stays or goes back to the campaign. The tests open a briefing or a battle through
 * helpers inherited from the base class, put some screen on top, press escape and click a dialog
 * button. They then compare layout, pause flag, wallet or scene with what was there before. The
 * last theory starts on a map that fails to load, where the way back leads through an error dialog
 * instead.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Field;

public sealed class LeavingTests : FieldTest
{
    [Theory]
    [InlineData(Layout_Name.Gameplay_Field, 1)]
    [InlineData(Layout_Name.Gameplay_Field, 2)]
    [InlineData(Layout_Name.Gameplay_Start, 2)]
    [InlineData(Layout_Name.Gameplay_Tutorial, 1)]
    [InlineData(Layout_Name.Common_Notes, 1)]
    [InlineData(Layout_Name.Gameplay_Defeat, 2)]
    public void Refusing_to_leave_returns_to_the_screen_that_was_showing(Layout_Name showing, int presses)
    {
        OpenBriefing();
        Command_SwitchLayout.Instance.Show(showing);
        // With two presses the second one arrives while the leave dialog is already up. Refusing
        // must still lead to the screen named by showing, not back to the dialog.
        for (int press = 0; press < presses; press++)
            Escape();
        Assert.True(Battle.battleIsPaused);

        Click(Dialog.buttonReject);
        Assert.Equal(showing, Layout);
        // The battle runs again only if the field itself came back. For the other layouts both
        // sides are false, so the pause must outlast the dialog.
        Assert.Equal(showing == Layout_Name.Gameplay_Field, !Battle.battleIsPaused);
    }

    [Fact]
    public void Escape_over_another_dialog_returns_to_the_screen_under_both()
    {
        Begin();
        Click(View.buttonPause);
        Click(Find<Tarnwick.Keldrun.Gameplay.ViewPanel_Navigator>().buttonRestart);
        Escape();
        Click(Dialog.buttonReject);
        Assert.Equal(Layout_Name.Common_Options, Layout);
    }

    [Fact]
    public void The_victory_comes_back_as_it_was()
    {
        Begin();
        Battle.CheatWonBattle();
        Game.Wait(FadeSeconds);
        var end = Find<ViewPanel_LevelEnd>();
        // Taken before the dialog opens, so a victory screen that paid again or rewrote its status
        // on return would differ from it.
        var before = (Layout, end.labelStatus!.Text, Wallet.CashCoins);

        Escape();
        Click(Dialog.buttonReject);
        Assert.Equal(before, (Layout, end.labelStatus.Text, Wallet.CashCoins));
        Click(end.buttonNext);
        Assert.Equal(SceneNames.Campaign, Scenes.CurrentName);
    }

    [Fact]
    public void Agreeing_leaves_for_the_campaign_without_a_result()
    {
        Begin();
        Escape();
        Click(Dialog.buttonAccept);
        Assert.Equal(SceneNames.Campaign, Scenes.CurrentName);
        // The player's time still holds int.MaxValue, which shows that leaving stored no time for
        // the mission.
        Assert.Equal(int.MaxValue, Battle.mission.vidPlayerTime.value);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("not a map", false)]
    [InlineData("""{"Node": {"ID": 0}}""", false)]
    [InlineData(null, true)]
    public void A_map_that_cannot_be_loaded_says_so_and_leads_back(string? map, bool byEscape)
    {
        var log = new MemoryLog();
        Start(BattleScene.WithFirstMap(map) with { Log = log }).OpenMission(1, tutorials: true).Wait(2f);
        Assert.Equal("Mission unavailable", Dialog.labelHeader!.Text);
        // Assert.Single returns the line it finds, so exactly one error must be logged, and its
        // message has to begin with the path of the map.
        string fault = Assert.Single(log.Lines, line => line.Level == LogLevel.Error).Message;
        Assert.StartsWith("Levels/Level_001", fault, StringComparison.Ordinal);

        if (byEscape)
            Escape();
        else
            Click(Dialog.buttonVerify);
        Assert.Equal(SceneNames.Campaign, Scenes.CurrentName);
    }

    private void Escape()
    {
        PressEscape();
    }
}
