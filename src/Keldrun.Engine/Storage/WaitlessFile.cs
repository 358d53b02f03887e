using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Keldrun.Engine;

/// <summary>
/// Opens a file of the data folder without waiting. On Linux another program, such as a file server, can hold a lease on a file,
/// and an ordinary open then waits until the system breaks that lease, which takes 45 seconds.
/// </summary>
internal static class WaitlessFile
{
    private const int WouldBlock = 11;
    private const int NoAccess = 13;
    private const int NotPermitted = 1;

    /// <summary>Null when another program holds a lease on it.</summary>
    /// <param name="exclusive">Locked against every other game, as a stream that shares nothing is.</param>
    /// <exception cref="IOException">It could not be opened or, with <paramref name="exclusive"/>, another game holds it.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    public static FileStream? OpenOrCreate(string path, FileAccess access, bool exclusive = false)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.OpenOrCreate, access, exclusive ? FileShare.None : FileShare.ReadWrite, 1);

        int flags = Native.CreateIfMissing | Native.NoWait | Native.CloseOnExec | access switch
        {
            FileAccess.Read => Native.ReadOnly,
            FileAccess.Write => Native.WriteOnly,
            _ => Native.ReadWrite,
        };
        var handle = new SafeFileHandle((nint)Native.Open(path, flags, Native.EveryoneMayReadAndWrite), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error == WouldBlock ? null : throw Fault(error, path);
        }

        try
        {
            if (exclusive && Native.Flock(handle, Native.ExclusiveLock | Native.DoNotWaitForLock) != 0)
                throw Fault(Marshal.GetLastPInvokeError(), path);
            return new FileStream(handle, access, bufferSize: 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Exception Fault(int error, string path)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error is NoAccess or NotPermitted
            ? new UnauthorizedAccessException(message)
            : new IOException(message, error);
    }

    private static class Native
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int ReadWrite = 2;
        public const int CreateIfMissing = 0x40;
        public const int NoWait = 0x800;
        public const int CloseOnExec = 0x80000;
        public const int EveryoneMayReadAndWrite = 0x1B6;
        public const int ExclusiveLock = 2;
        public const int DoNotWaitForLock = 4;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        public static extern int Flock(SafeFileHandle file, int operation);
    }
}
