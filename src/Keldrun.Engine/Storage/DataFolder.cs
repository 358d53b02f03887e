using static System.Environment;

namespace Keldrun.Engine;

/// <summary>The folder of the player's files, claimed for one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string Variable = "KELDRUN_DATA_DIR";

    private readonly FileStream? claim;

    private DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }

    /// <summary>The folder that <see cref="Variable"/> names, else the system's usual one for this user.</summary>
    public static string Locate() => GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? System.IO.Path.GetFullPath(chosen)
        : System.IO.Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify),
            "Keldrun");

    /// <summary>Null when another game has the folder. The system lifts the claim when its process dies.</summary>
    public static DataFolder? Claim(string path)
    {
        string lockFile = System.IO.Path.Combine(path, "keldrun.lock");
        try
        {
            Directory.CreateDirectory(path);

            // Opening a pipe would wait for ever.
            if (DataFileReader.KindOf(lockFile) is not null)
                return new DataFolder(path, null);
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException fault) when (IsHeldByAnother(fault))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written has nothing to guard, and is no reason not to play.
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();

    private static bool IsHeldByAnother(IOException fault)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return fault.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
