/*
 * Starts the real game in a process of its own with an asset, a data file or the folder's
 * permissions spoiled, and judges it by its exit code, its error stream, its log and what it
 * leaves in the folder. GameWith builds a copy of the game with one asset replaced, Unprivileged
 * starts a game that file permissions bind even when the tests run as root, and AssertFails
 * examines a start or a frame that failed. The damage is done before the process starts. Tests
 * that close the folder to writing open it again ahead of their assertions.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Keldrun.Online;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Endurance;
using Tarnwick;

namespace Keldrun.WindowTests;

/// <summary>The real game with faulty files of its own, or with a data folder that it may not touch.</summary>
[SupportedOSPlatform("linux")]
public sealed class BrokenGameTests : WindowTest
{
    private const string LogName = "keldrun.log";
    private const string LockName = "keldrun.lock";

    /// <summary>A folder that may be entered and read, but not written.</summary>
    private const UnixFileMode Entering = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    /// <summary>What can take the place of a data file, and how the log puts it.</summary>
    private static readonly Dictionary<string, (Action<string> Make, string Told)> NoFiles = new()
    {
        ["a pipe"] = (NoFile.Pipe, "(it is a pipe, not a file)"),
        ["a folder"] = (NoFile.Folder, "(it is a folder, not a file)"),
        ["a giant"] = (NoFile.Giant, "(it is 1.1 GB, "),
    };

    /// <summary>
    /// Three files times three kinds make nine cases. A case carries the kind's key, by which the
    /// test finds the delegate and the expected words in NoFiles.
    /// </summary>
    public static TheoryData<string, string> EveryNoFileInPlaceOfEveryDataFile =>
    [
        .. ((string[])[PreferenceStore.FileName, StandIns.BackendFileName, Settings.FileName])
            .SelectMany(_ => NoFiles.Keys, (file, kind) => (file, kind)),
    ];

    /// <summary>
    /// The contents are JSON that breaks off, JSON of the wrong shape, and a text whose second line
    /// has no equals sign. Messages name the asset without its extension.
    /// </summary>
    [Theory]
    [InlineData("Hosts/ModelHost_Missions.json", "{\"ModelItem_Mission\": [1, ", "Hosts/ModelHost_Missions: ")]
    [InlineData("Hosts/ModelHost_Awards.json", "{\"ModelItem_Award\": {\"Name\": 7}}", "Hosts/ModelHost_Awards: ")]
    [InlineData("Texts/English.txt", "Language = English\nno sign", "Texts/English: line 2")]
    public void A_faulty_table_or_text_stops_the_start_with_its_message(string file, string content, string message)
    {
        using var copy = GameWith(file, path => File.WriteAllText(path, content));
        using var game = new GameProcess([copy["Keldrun"]], Desk.Display, Data.Path);

        AssertFails(game, told: message, logged: message);
    }

    [Fact]
    public void An_exception_in_a_frame_saves_what_that_frame_changed_and_names_the_log()
    {
        // The first frame moves a balance of the earlier form into the credit, and then cannot be drawn.
        var options = new RunOptions { DataFolder = Data.Path };
        // The run must end before the game starts, so that the 40 coins are in the folder for the
        // game to find.
        using (Run.Start(options))
            VeskPrefs.SetInt("Wallet.CashCoins", 40);
        using var copy = GameWith("Fonts/Bold.ttf", path => File.WriteAllText(path, "no font"));
        using var game = new GameProcess([copy["Keldrun"]], Desk.Display, Data.Path);

        AssertFails(game, told: "Fonts/Bold", logged: "GameLoop.Play");
        using (Run.Start(options))
            Assert.Equal(40, VeskPrefs.GetInt("Wallet.CreditCoins"));
    }

    [Fact]
    public void An_exception_on_another_thread_ends_the_game_in_order_and_names_the_log()
    {
        // The .NET runtime loads the assembly named in this variable and runs its hook before the
        // program's Main, which brings a fault into the game without changing its files.
        using var game =
            new GameProcess(Desk.Display, Data.Path, ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));

        AssertFails(game, told: "had to close", logged: StartupHook.Fault);
    }

    /// <summary>Without a lock it may not start, since a second game could then share the folder and undo what the first saves.</summary>
    [Theory]
    [InlineData(UnixFileMode.UserRead, true, true)]
    [InlineData(UnixFileMode.UserRead, false, false)]
    [InlineData(UnixFileMode.None, true, false)]
    public void A_data_folder_that_may_not_be_written_or_even_read_is_told_of_and_left_as_it_was(
        UnixFileMode access, bool hasLock, bool plays)
    {
        // A lock file that exists and can be read is enough to play, though nothing can be saved.
        // If it is missing it cannot be created in this folder, and with no permissions it cannot
        // be opened, so in both cases the start is refused.
        SavedCampaign.Write(new RunOptions { DataFolder = Data.Path }, mission: 9, coins: 0);
        File.WriteAllText(Data[LogName], "");
        if (hasLock)
            File.WriteAllText(Data[LockName], "");
        // The contents must be read now, as the next lines may take away the right to read them.
        var before = Directory.GetFiles(Data.Path).ToDictionary(file => file, File.ReadAllText);
        foreach (string file in before.Keys)
            File.SetUnixFileMode(file, access);
        // The folder comes last, because the files above had to be created in it.
        File.SetUnixFileMode(Data.Path, Entering);

        using var game = Unprivileged();
        // A refused start never gets as far as saving, so its exit must end the wait as well.
        Desk.WaitFor("the complaint", () => game.Errors.Contains("Could not save", StringComparison.Ordinal) || game.HasExited);
        if (plays)
            Desk.CloseWindow();
        var (exitCode, errors) = game.WaitForExit();

        // The comparison below has to read the files again, and without write permission on the
        // folder its contents could not be deleted.
        File.SetUnixFileMode(Data.Path, Entering | UnixFileMode.UserWrite);
        foreach (string file in before.Keys)
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
        Assert.Equal(plays ? 0 : 1, exitCode);
        if (!plays)
            Assert.Contains($"Keldrun cannot lock its data folder {Data.Path}", errors, StringComparison.Ordinal);
        // Names and contents must both match, so a new file or a single line in the empty log
        // would fail here.
        Assert.Equal(before, Directory.GetFiles(Data.Path).ToDictionary(file => file, File.ReadAllText));
    }

    /// <summary>Started from a desktop, a failed start shows its message in a box that a signal may end.</summary>
    [Fact]
    public void A_signal_while_a_refused_start_shows_why_ends_it_as_failed()
    {
        // The folder holds no lock yet, and now none can be created, which is what makes the game
        // refuse to start.
        File.SetUnixFileMode(Data.Path, Entering);
        using var game = Unprivileged(("XDG_CURRENT_DESKTOP", "Keldrun"));
        Desk.WaitFor("the refusal", () => game.Errors.Contains("Keldrun cannot lock", StringComparison.Ordinal) || game.HasExited);
        // Sent before the refusal is printed, the signal would test an ordinary quit instead.
        game.Signal("TERM");
        var (exitCode, _) = game.WaitForExit();

        File.SetUnixFileMode(Data.Path, Entering | UnixFileMode.UserWrite);
        Assert.Equal(1, exitCode);
    }

    // Root may do anything to a file, unless it gives that right up.
    private GameProcess Unprivileged(params (string Name, string Value)[] environment)
    {
        // These two capabilities let root pass over file permissions. Taken out of the bounding
        // set, they are not regained when setpriv executes the game. An ordinary user has no need
        // of this and starts the game directly.
        string[] unprivileged = Environment.IsPrivilegedProcess
            ? ["setpriv", "--bounding-set", "-dac_override,-dac_read_search"]
            : [];
        return new GameProcess([.. unprivileged, GameProcess.Executable], Desk.Display, Data.Path, environment);
    }

    [Theory]
    [MemberData(nameof(EveryNoFileInPlaceOfEveryDataFile))]
    public void A_data_file_that_is_no_file_or_too_large_is_told_of_and_the_game_starts_and_quits(string file, string kind)
    {
        SavedCampaign.Write(new RunOptions { DataFolder = Data.Path }, mission: 9, coins: 0);
        // The path must be free before a pipe or a folder can be made there. File.Delete accepts a
        // file that does not exist, so it does not matter which of the files the campaign has
        // written.
        File.Delete(Data[file]);
        NoFiles[kind].Make(Data[file]);

        using var game = StartGame();
        Desk.WaitFor("the first scene", () => game.Openings.Count > 0 || game.HasExited);
        game.Signal("TERM");

        Assert.Equal((0, ""), game.WaitForExit());
        string log = File.ReadAllText(Data[LogName]);
        // The file's name and the reason must stand in the same line, or a complaint about another
        // file could satisfy the test.
        Assert.Contains(log.Split(Environment.NewLine), line =>
            line.Contains($" {file} ", StringComparison.Ordinal) && line.Contains(NoFiles[kind].Told, StringComparison.Ordinal));
        Assert.EndsWith($"Info: Keldrun quit.{Environment.NewLine}", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_signal_ends_the_game_even_while_it_waits_for_ever()
    {
        // The texts, read once the window is open, stand in for anything that can keep the game's thread waiting.
        const string Texts = "Texts/English.txt";
        using var copy = GameWith(Texts, NoFile.Pipe);
        using var game = new GameProcess([copy["Keldrun"]], Desk.Display, Data.Path);
        // Opening a pipe to write blocks until someone opens it to read, so the word "open" proves
        // that the game has reached its texts. The sleep then holds the pipe open without writing,
        // which gives the game neither data nor an end of file. Because exec replaces the shell,
        // Kill later ends the very process that holds the pipe.
        using var writer = Process.Start(new ProcessStartInfo(
            "sh", ["-c", "exec 3>\"$0\"; echo open; exec sleep 600", copy[$"Assets/{Texts}"]])
        {
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("open", writer.StandardOutput.ReadLine());
        // The window itself is not used; it has to be there before the signal is sent.
        _ = Desk.Window;
        game.Signal("TERM");
        var exit = game.WaitForExit();
        writer.Kill();

        Assert.Equal((0, ""), exit);
        Assert.Contains("did not quit in time", File.ReadAllText(Data[LogName]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void What_stands_in_place_of_the_lock_is_set_aside_and_keeps_no_second_game_out_with_the_log_on_the_error_stream(
        string kind)
    {
        // A folder under the log's name makes the log impossible to write, so its lines are looked
        // for on the error stream below.
        Directory.CreateDirectory(Data[LogName]);
        NoFiles[kind].Make(Data[LockName]);
        using var game = StartGame();
        // A save shows that the first game is past its lock. Started sooner, the second could win
        // the lock and the wrong game would be refused.
        Desk.WaitFor("a save", () => File.Exists(Data[PreferenceStore.FileName]));
        using var second = StartGame();
        var (exitCode, errors) = second.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains($"Keldrun is already running with the data folder {Data.Path}.", errors, StringComparison.Ordinal);
        string[] told = game.Errors.Split('\n');
        Assert.Single(told, line => line.Contains("keldrun.log cannot be written", StringComparison.Ordinal));
        Assert.Contains(told, line => line.EndsWith($"{LockName} was set aside as {LockName}.damaged1 {NoFiles[kind].Told}.", StringComparison.Ordinal));
        Assert.Contains(told, line => line.EndsWith(" started.", StringComparison.Ordinal));
    }

    /// <summary>The log is opened only to write, which a lease for reading forbids, and the lock only to read.</summary>
    [Theory]
    [InlineData(LogName, false, "TERM")]
    [InlineData(LogName, false, "INT")]
    [InlineData(LogName, false, "HUP")]
    [InlineData(LockName, true, "TERM")]
    public void A_signal_ends_the_game_in_order_while_another_program_holds_a_lease_on_one_of_its_files(
        string file, bool forWriting, string signal)
    {
        var options = new RunOptions { DataFolder = Data.Path };
        SavedCampaign.Write(options, mission: 2, coins: 0);
        // The progress is noted before the game runs, to be compared once it has been ended by the
        // signal.
        SortedDictionary<string, object> before;
        using (Run.Start(options))
            before = SavedCampaign.Progress();
        (int ExitCode, string Errors) exit;
        string told;
        // On Linux a read lease holds up whoever opens the file to write, and a write lease
        // whoever opens it at all. The log therefore needs the first kind and the lock, which is
        // opened to read, the second.
        var (lease, refusal) = Lease.Take(Data[file], forWriting);
        if (lease is null)
            Assert.Skip($"The system refuses a lease: {refusal}.");
        // The lease lasts until the game has exited; released sooner, it would let a waiting game
        // go on and prove nothing.
        using (lease)
        {
            using var game = StartGame();

            // The lock is met before the window opens, and a signal must end the game there too.
            if (file == LockName)
                Desk.WaitFor("the lock to be set aside", () => Path.Exists(Data[$"{LockName}.damaged1"]) || game.HasExited);
            else
                _ = Desk.Window;
            game.Signal(signal);
            exit = game.WaitForExit();

            // The log is not waited for: what it cannot take at once goes to the error stream.
            told = file == LogName ? exit.Errors : File.ReadAllText(Data[LogName]);
        }

        Assert.Equal(0, exit.ExitCode);
        Assert.Contains($"Info: Asked to quit by SIG{signal}.", told, StringComparison.Ordinal);
        Assert.Contains("Info: Keldrun quit.", told, StringComparison.Ordinal);
        using (Run.Start(options))
            Assert.Empty(SavedCampaign.LostSince(before));
    }

    /// <summary>A copy of the game with one of its assets replaced.</summary>
    private static TempFolder GameWith(string asset, Action<string> make)
    {
        var copy = new TempFolder();
        string original = Path.GetDirectoryName(GameProcess.Executable)!;
        // The replaced asset gets no link, which leaves its path free for make. Writing through a
        // link would change the real game's file, so the asset must be spelled exactly as its path
        // below Assets.
        foreach (string file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(original, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy[name])!);

            // These two must be real: the game looks for its assets beside them.
            if (name is "Keldrun" or "Keldrun.dll")
                File.Copy(file, copy[name]);
            else if (name != $"Assets/{asset}")
                File.CreateSymbolicLink(copy[name], file);
        }

        make(copy[$"Assets/{asset}"]);
        return copy;
    }

    /// <summary>
    /// The error stream must hold a single line that contains the reason and ends with the path of
    /// the log, and the log must hold the details. The exit code is 1.
    /// </summary>
    private void AssertFails(GameProcess game, string told, string logged)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.Contains(told, Assert.Single(errors.Split('\n')), StringComparison.Ordinal);
        Assert.EndsWith(Data[LogName], errors, StringComparison.Ordinal);
        Assert.Contains(logged, File.ReadAllText(Data[LogName]), StringComparison.Ordinal);
        Assert.Equal(1, exitCode);
    }
}
