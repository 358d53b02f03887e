/*
 * Checks what FileLog and SafeFile leave behind when a write finds no room. A test mounts the
 * small disk over its temporary folder, writes something while there is space, and then uses up
 * the rest with a filler file. Mounting has to come first, because it hides whatever the folder
 * held before. Deleting the filler makes room again.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

/// <summary>
/// The log and the saves on a disk that has no room left: a small memory disk of its own, which only a machine's administrator
/// may mount.
/// </summary>
public sealed partial class FullDiskTests : IDisposable
{
    /// <summary>
    /// Small enough to fill at once, yet with room for the 16 KB save and its copy when the filler
    /// is gone.
    /// </summary>
    private const string DiskSize = "64k";

    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();
    private bool isMounted;

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d Info: line \d+ x+$")]
    private static partial Regex WholeLine { get; }

    private string Filler => folder["filler"];

    public void Dispose()
    {
        // A folder cannot be removed while a disk is mounted on it, so the disk goes first.
        if (isMounted)
            Run("umount", folder.Path);
        folder.Dispose();
    }

    [Fact]
    public void A_full_disk_takes_each_line_of_the_log_whole_or_not_at_all()
    {
        Mount();
        var fileLog = new FileLog(folder.Path);
        // Written before the disk is full, so that the log owns a block with space left in it. In
        // a block of 4096 bytes, about five of the long lines below still fit, and the next would
        // be cut.
        fileLog.Write(LogLevel.Info, "line 0 x");
        Fill();

        // Each line is too long for what is left of the file's last block, so that some of them could only be half written.
        for (int number = 1; number <= 40; number++)
            fileLog.Write(LogLevel.Info, $"line {number} {new string('x', 700)}");

        string text = File.ReadAllText(fileLog.Path);
        // A cut line could still match the pattern, since it too ends in x. It would show here if
        // it came last, and otherwise by running into the line after it.
        Assert.EndsWith(Environment.NewLine, text, StringComparison.Ordinal);
        Assert.All(text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches(WholeLine, line));
    }

    [Fact]
    public void A_save_that_finds_no_room_keeps_the_last_one_leaves_nothing_behind_and_lands_once_there_is_room()
    {
        Mount();
        var file = new SafeFile(folder["progress.json"], log);
        Save(file, "first");
        Fill();

        string second = new('2', 16 * 1024);
        Save(file, second);
        Assert.True(file.HasFailed);
        Assert.Equal("first", file.Read(text => text));
        // The new text goes through a file ending in .new, which must not stay behind and take up
        // room when the save fails.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));

        File.Delete(Filler);
        Save(file, second);
        Assert.False(file.HasFailed);
        Assert.Equal(second, file.Read(text => text));
    }

    /// <summary>
    /// Flush writes at once what WriteLater put off, so the outcome is known on return.
    /// </summary>
    private static void Save(SafeFile file, string text)
    {
        file.WriteLater(() => text);
        file.Flush();
    }

    private void Mount()
    {
        // Skip ends the test by throwing, so nothing below runs on a machine that cannot mount.
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Assert.Skip("Mounting a disk of its own needs Linux and its administrator.");
        isMounted = Run("mount", "-t", "tmpfs", "-o", $"size={DiskSize}", "tmpfs", folder.Path);
        if (!isMounted)
            Assert.Skip("This machine lets nobody mount a disk.");
    }

    /// <summary>
    /// Writes blocks until the disk refuses one. The exception is the expected way out of the loop,
    /// and the file stays to hold the space.
    /// </summary>
    private void Fill()
    {
        try
        {
            using var stream = new FileStream(Filler, FileMode.Create, FileAccess.Write);
            var block = new byte[4096];
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
        }
    }

    private static bool Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
