/*
 * Starts the real game in a process of its own and looks at how it ends. An orderly end, by the
 * window or by a signal, must give exit code 0 and an empty error stream. A start that cannot
 * succeed goes to AssertRefused, which wants another exit code and one line with the reason.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.WindowTests;

public sealed class StartAndQuitTests : WindowTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Closing_the_window_or_a_signal_quits_in_order(string? signal)
    {
        // A shell starts its background jobs deaf to INT, and the game would inherit that from such a test run.
        using var game = new GameProcess(["env", "--default-signal=INT", GameProcess.Executable], Desk.Display, Data.Path);
        _ = Desk.Window;
        if (signal is null)
            Desk.CloseWindow();
        else
            game.Signal(signal);

        Assert.Equal((0, ""), game.WaitForExit());
        string log = File.ReadAllText(Data["keldrun.log"]);
        Assert.DoesNotContain("Error", log, StringComparison.Ordinal);
        Assert.EndsWith($"Info: Keldrun quit.{Environment.NewLine}", log, StringComparison.Ordinal);
    }

    [Fact]
    public void Looking_for_a_sound_card_where_there_may_be_none_prints_nothing()
    {
        // The ALSA library can print complaints of its own when it finds no card, and the empty
        // error stream demanded below rules those out too.
        using var game = new GameProcess(Desk.Display, Data.Path, ("SDL_AUDIO_DRIVER", "alsa"));
        _ = Desk.Window;
        Desk.CloseWindow();

        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_so_and_exits()
    {
        using var first = StartGame();
        // The first game must be up before the second starts, or the two would race for the folder
        // and either might be refused.
        _ = Desk.Window;
        using var second = StartGame();
        AssertRefused(second, "already running");
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var game = new GameProcess(null, Data.Path);
        AssertRefused(game, "needs a display");
    }

    [Fact]
    public void With_an_old_OpenGL_it_says_so()
    {
        // Mesa then reports OpenGL 2.1 whatever it really supports, so no old driver is needed.
        using var game = new GameProcess(Desk.Display, Data.Path, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, "needs OpenGL 3.3");
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')), StringComparison.Ordinal);
    }
}
