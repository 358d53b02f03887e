using System.Net.Sockets;
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

/// <summary>The lock that keeps a second game out of the data folder, whatever stands in its place.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string LockName = "keldrun.lock";

    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    /// <summary>What takes the lock's place, and why it cannot be a lock.</summary>
    private static readonly Dictionary<string, (Func<string, IDisposable?> Make, string Told)> NoLocks = new()
    {
        ["a pipe"] = (StandIn.Made(NoFile.Pipe), "it is a pipe, not a file"),
        ["a device"] = (StandIn.Made(link => File.CreateSymbolicLink(link, "/dev/zero")), "it is a device, not a file"),
        ["a folder"] = (StandIn.Made(NoFile.Folder), "it is a folder, not a file"),
        ["a socket"] = (Socket, "it is a socket, not a file"),
        // The lock is opened only to be read, which a lease forbids only when it is taken for writing.
        ["a file under a lease"] = (StandIn.Leased(write: true), "another program holds a lease on it"),
    };

    public static TheoryData<string> EveryNoLock => [.. NoLocks.Keys];

    private string LockFile => folder[LockName];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(EveryNoLock))]
    public void What_cannot_be_a_lock_is_set_aside_and_a_real_lock_keeps_a_second_game_out(string kind)
    {
        using var standIn = NoLocks[kind].Make(LockFile);

        using var first = DataFolder.Claim(folder.Path, log);

        Assert.NotNull(first);
        Assert.Null(DataFolder.Claim(folder.Path, log));
        Assert.True(Path.Exists(LockFile + ".damaged1"));
        Assert.False(File.GetAttributes(LockFile).HasFlag(FileAttributes.Directory));
        var told = Assert.Single(log.Lines);
        Assert.Equal((LogLevel.Warning, $"{LockName} was set aside as {LockName}.damaged1 ({NoLocks[kind].Told})."), told);
    }

    [Fact]
    public void A_folder_where_no_lock_can_be_taken_is_refused_with_the_reason()
    {
        File.WriteAllText(folder["file"], "A file where the folder should be.");

        var fault = Assert.ThrowsAny<IOException>(() => DataFolder.Claim(folder["file"], log));

        Assert.Contains(folder["file"], fault.Message, StringComparison.Ordinal);
    }

    // Held open: closing it would take its file away.
    private static Socket Socket(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }
}
