using static System.Environment;

namespace Keldrun.Engine;

/// <summary>The folder of the player's files, claimed for one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "KELDRUN_DATA_DIR";

    private const string LockName = "keldrun.lock";

    /// <summary>A lock that is set aside this often is taken by something else each time.</summary>
    private const int MostSetAside = 3;

    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }

    /// <summary>The folder that <see cref="Variable"/> names, else the system's usual one for this user.</summary>
    public static string Locate() => GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? System.IO.Path.GetFullPath(chosen)
        : System.IO.Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
            "Keldrun");

    /// <summary>
    /// Null when another game has the folder. The system lifts the claim when its process dies. Whatever stands at the lock's
    /// place and cannot be a lock is set aside, as a damaged data file is.
    /// </summary>
    /// <exception cref="IOException">No lock can be taken, so that a second game could share the folder.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written, and has no lock yet.</exception>
    public static DataFolder? Claim(string path, ILog log)
    {
        string lockFile = System.IO.Path.Combine(path, LockName);
        Directory.CreateDirectory(path);
        for (int attempt = 1; ; attempt++)
        {
            // Opening a pipe would wait for ever.
            string? fault = DataFileReader.KindOf(lockFile) is { } kind ? $"it is {kind}, not a file" : null;
            try
            {
                if (fault is null && WaitlessFile.OpenOrCreate(lockFile, FileAccess.Read, exclusive: true) is { } claim)
                    return new DataFolder(path, claim);
            }
            catch (IOException held) when (IsHeldByAnother(held))
            {
                return null;
            }

            fault ??= "another program holds a lease on it";
            if (attempt == MostSetAside)
                throw new IOException($"{LockName} is taken again as soon as it is set aside ({fault}).");
            SetAside(lockFile, fault, log);
        }
    }

    public void Dispose() => claim.Dispose();

    private static void SetAside(string file, string fault, ILog log)
    {
        string aside = SafeFile.MoveAside(file);
        log.Write(LogLevel.Warning,
            $"{System.IO.Path.GetFileName(file)} was set aside as {System.IO.Path.GetFileName(aside)} ({fault}).");
    }

    private static bool IsHeldByAnother(IOException fault)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return fault.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
