using System.Runtime.InteropServices;

namespace Keldrun.Tools.Driving;

/// <summary>
/// A lease on a file, as a file server or a backup program can hold one. Until the system breaks it, 45 seconds after another
/// program opens the file in a way that the lease forbids, that open waits.
/// </summary>
public sealed class Lease : IDisposable
{
    private const int SetLease = 1024;
    private const int SetSignal = 10;
    private const int ReadLease = 0;
    private const int WriteLease = 1;
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;

    /// <summary>Ignored unless handled: the notice that the lease is being broken must not end this process.</summary>
    private const int UrgentData = 23;

    private int file;

    private Lease(int file) => this.file = file;

    /// <summary>The file is made if it is missing.</summary>
    /// <param name="write">Forbids every other open, else only those that write.</param>
    /// <returns>Null, with the reason, where the system refuses a lease, as some file systems do.</returns>
    public static (Lease? Lease, string? Refusal) Take(string path, bool write)
    {
        if (!OperatingSystem.IsLinux())
            return (null, "only Linux has leases");
        if (!File.Exists(path))
            File.WriteAllText(path, "");
        int file = Open(path, write ? ReadWrite : ReadOnly);
        if (file < 0)
            throw new IOException($"Could not open {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        if (Control(file, SetSignal, UrgentData) == 0 && Control(file, SetLease, write ? WriteLease : ReadLease) == 0)
            return (new Lease(file), null);
        string refusal = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
        Close(file);
        return (null, refusal);
    }

    /// <summary>Gives the lease up, as its holder does once it is told that another program waits.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref file, -1) is >= 0 and var open)
            Close(open);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Control(int file, int command, int argument);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int file);
}
