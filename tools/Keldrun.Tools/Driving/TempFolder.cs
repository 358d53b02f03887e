namespace Keldrun.Tools.Driving;

/// <summary>An empty folder, such as a fresh player's data folder, that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("keldrun-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    /// <summary>A copy of its files, without its folders.</summary>
    public TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var file in new DirectoryInfo(Path).GetFiles())
            file.CopyTo(copy[file.Name]);
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
