namespace Keldrun.Baker.Pipeline;

/// <summary>The results of earlier bakes, a folder for each fingerprint. Several builds may use it at once.</summary>
internal sealed class BakeCache(string folder)
{
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(7);

    public string FolderOf(string fingerprint) => Path.Combine(folder, fingerprint);

    /// <summary>Whether the entry exists. Asking counts as using it.</summary>
    public bool Has(string fingerprint)
    {
        if (!Directory.Exists(FolderOf(fingerprint)))
            return false;
        Directory.SetLastWriteTimeUtc(FolderOf(fingerprint), DateTime.UtcNow);
        return true;
    }

    public void Fill(string fingerprint, Action<string> bake)
    {
        using var claim = Claim(fingerprint);
        if (Has(fingerprint))
            return;

        // Baked aside and then moved, so that an interrupted bake never passes for a finished one.
        string scratch = FolderOf($"{fingerprint}.{Environment.ProcessId}");
        Directory.CreateDirectory(scratch);
        bake(scratch);
        if (!Has(fingerprint))
            Directory.Move(scratch, FolderOf(fingerprint));
    }

    public void DropUnused()
    {
        foreach (string entry in Directory.GetDirectories(folder))
        {
            if (DateTime.UtcNow - Directory.GetLastWriteTimeUtc(entry) > KeptUnused)
                Directory.Delete(entry, recursive: true);
        }
    }

    /// <summary>Waits until no other build holds the name, and holds it until the result is disposed.</summary>
    public IDisposable Claim(string name)
    {
        // The file stays: were it deleted, a claim that had just been refused could not tell that from a real fault.
        string path = Path.Combine(Directory.CreateDirectory(FolderOf("claims")).FullName, name);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(100);
            }
        }
    }
}
