using System.Diagnostics;

namespace Keldrun.Tools.Driving;

/// <summary>What can stand where the game expects one of its files, and must not stop it.</summary>
public static class NoFile
{
    /// <summary>A named pipe: opening it waits for a writer that never comes.</summary>
    public static void Pipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}.");
    }

    /// <summary>A folder that is not empty, so that nothing can simply delete it.</summary>
    public static void Folder(string path) => Directory.CreateDirectory(Path.Combine(path, "inside"));

    /// <summary>A file of 1.1 GB. It is sparse, so it takes no room on the disk.</summary>
    public static void Giant(string path)
    {
        using var giant = File.Create(path);
        giant.SetLength(1100L << 20);
    }
}
