namespace Keldrun.Engine;

/// <summary>What a run gets from outside. The defaults make a headless, repeatable run that writes no file.</summary>
public sealed record RunOptions
{
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>Where the player's files are. Without one they live in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a renderer will draw this run, so that decoding pictures ahead of time is worth it.</summary>
    public bool IsDrawn { get; init; }

    public IRandomSource Random { get; init; } = new SeededRandom(1);

    public IHost Host { get; init; } = new HeadlessHost();

    public ILog Log { get; init; } = new MemoryLog();

    /// <summary>Settings that hold over both the shipped defaults and the player's own.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Texts that stand in for resources, by path. A null text makes that resource missing.</summary>
    public IReadOnlyDictionary<string, string?> Texts { get; init; } = new Dictionary<string, string?>();
}
