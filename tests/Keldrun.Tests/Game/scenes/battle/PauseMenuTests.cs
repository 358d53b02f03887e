/*
 * Checks the pause menu together with what hangs on it: leaving and restarting, pausing on loss of
 * focus, music, the spare pause panel and the countdown. Tests of the menu begin with Pause, which
 * leaves mission 5 halted with the menu open, and then click through it. They compare the layout,
 * the battle's timer and pause flag, and the recorded events.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Keldrun.Gameplay;
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class PauseMenuTests : BattleScreenTest
{
    private static ViewPanel_Navigator Menu => Find<ViewPanel_Navigator>();

    [Fact]
    public void The_menu_holds_the_battle_until_it_is_resumed()
    {
        Pause();
        // Read while paused, so that any later difference means the battle ran behind the menu.
        float time = Battle.levelTimer;

        Click(Menu.buttonManual);
        Assert.Equal(Layout_Name.Common_Notes, Layout);
        Click(Menu.buttonOptions);
        Assert.Equal((Layout_Name.Common_Options, time), (Layout, Battle.levelTimer));

        Click(Menu.buttonPlay);
        Assert.True(Battle.levelTimer > time);
        // After resuming, the menu must have no active button left that could catch a click meant
        // for the battle.
        Assert.Empty(Menu.Owner.GetAll<Button>(includeInactive: false));
        Assert.Equal(["LevelStart", "LevelPause", "LevelPlay_FromPause"], Events);
    }

    [Theory]
    [InlineData(true, SceneNames.Gameplay, "LevelRestart_FromPause", 1)]
    [InlineData(false, SceneNames.Campaign, "LevelQuit_FromPause", 0)]
    public void Restarting_and_leaving_ask_first(bool restart, string scene, string sent, int attempts)
    {
        Pause();
        var button = restart ? Menu.buttonRestart! : Menu.buttonCampaign!;

        Click(button);
        Assert.True(button.IsLive);
        Click(Dialog.buttonReject);
        // A refusal returns to the same page with the battle still held.
        Assert.Equal((Layout_Name.Common_Options, true), (Layout, Battle.battleIsPaused));

        Click(button);
        Click(Dialog.buttonAccept);
        AssertScene(scene);
        // Index 2 follows LevelStart and LevelPause. It also shows that the refused question sent
        // no event, which would have taken this place.
        Assert.Equal((5, attempts, sent), (ModelHost_Missions.instance.currMissionNum, FailedAttempts, Events[2]));
        Assert.Equal(restart ? Layout_Name.Gameplay_Start : Layout_Name.Campaign_Map, Layout);
    }

    /// <summary>
    /// Three moments are tried: the briefing, a running battle and the end screen. Only the second
    /// may change its layout.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turning_away_pauses_a_running_battle_and_nothing_else(bool byFocus)
    {
        Game.OpenMission(5);
        Assert.Equal(Layout_Name.Gameplay_Start, AfterTurningAway());
        Game.BeginBattle();
        Assert.Equal(Layout_Name.Common_Options, AfterTurningAway());
        Click(Menu.buttonPlay);
        Battle.CheatWonBattle();
        Assert.Equal(Layout_Name.Gameplay_Victory, AfterTurningAway());

        // Turns away and back again, then tells which layout is left.
        Layout_Name AfterTurningAway()
        {
            foreach (bool away in new[] { true, false })
            {
                // The two calls take opposite flags: one is told that the game has focus, the
                // other that it is paused.
                if (byFocus)
                    Game.Run.NotifyFocus(!away);
                else
                    Game.Run.NotifyPause(away);
                Game.Wait(FadeSeconds);
            }

            return Layout;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theme_loops_at_its_own_volume_until_the_result_is_played_once(bool victory)
    {
        ModelHost_Options.instance.musicVolume.SetValue(0.8f);
        Pause();
        var music = Menu.audioSourceMusic!;
        Assert.Contains(music.Clip!, new[] { Menu.musicMap1, Menu.musicMap2, Menu.musicMap3 });
        // The music ignores the listener's volume, so that the sound slider does not turn it down
        // as well.
        Assert.Equal((true, true, true, 0.8f), (music.IsPlaying, music.Loop, music.IgnoresListenerVolume, music.Volume));

        // The click sets the slider to 0.5. That changes the listener's volume, while the music
        // keeps its 0.8 until its own slider is clicked.
        Click(Find<ViewPanel_Options>().sliderSound);
        Assert.Equal((0.5f, 0.8f), (Sound.ListenerVolume, music.Volume));
        Click(Find<ViewPanel_Options>().sliderMusic);
        Assert.Equal(0.5f, music.Volume);

        Click(Menu.buttonPlay);
        (victory ? Battle.levelPassed : Battle.levelFailed).Dispatch();
        // The result's clip replaces the theme and does not loop, so it ends after one playing.
        Assert.Equal((victory ? Menu.musicVictory : Menu.musicDefeat, true, false), (music.Clip, music.IsPlaying, music.Loop));
    }

    [Fact]
    public void The_spare_pause_panel_sets_the_options_and_resumes_on_a_click_beside_it()
    {
        Game.Open(SparePanels.Build).BeginBattle(Difficulty.Expert);
        var panel = Find<ViewPanel_LevelPause>();
        Click(Find<ViewPanel_LevelField>().buttonPause);
        Assert.StartsWith("Mission 1, Expert", panel.labelMissionInfo!.Text, StringComparison.Ordinal);

        Click(panel.sliderMusic);
        Click(panel.toggleBlood);
        Assert.Equal((0.5f, 0), (ModelHost_Options.instance.musicVolume.value, ModelHost_Options.instance.bloodSwitch.value));

        // Clicks on a position instead of a control: the label is not a button, so this counts as
        // a click beside the panel's controls.
        Robot.Click(panel.labelMissionInfo.Owner.WorldPosition);
        Assert.False(Battle.battleIsPaused);
    }

    [Fact]
    public void The_countdown_runs_from_four_to_zero_and_starts_the_battle_at_Simple()
    {
        Game.Open(SparePanels.Build);
        // Set to something other than Simple, so that the last check proves the countdown changed
        // it.
        Battle.currDifficulty = Difficulty.Brutal;
        var counter = Find<ViewPanel_FinalCountdown>().counter!;
        var shown = new List<string>();

        Command_SwitchLayout.Instance.Show(Layout_Name.Multiplayer_FinalCountdown);
        // Looks at the counter in the middle of each second, at 0.5, 1.5 and so on up to 4.5, to
        // stay clear of the moments when it changes. The limit of 10 ends the loop if the battle
        // does not start.
        for (Game.Wait(0.5f); Battle.battleIsPaused && shown.Count < 10; Game.Wait(1f))
            shown.Add(counter.Text);

        Assert.Equal(["4", "3", "2", "1", "0"], shown);
        Assert.Equal(Difficulty.Simple, Battle.currDifficulty);
    }

    /// <summary>
    /// The pause button belongs to the running battle's field, so the battle must have begun before
    /// it can be clicked.
    /// </summary>
    private void Pause()
    {
        Game.OpenMission(5).BeginBattle();
        Click(Find<ViewPanel_LevelField>().buttonPause);
    }
}
