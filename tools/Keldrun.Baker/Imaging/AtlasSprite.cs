namespace Keldrun.Baker.Imaging;

/// <summary>A picture on its way into an atlas. Its centre is its anchor, and its sides are even numbers of units.</summary>
internal sealed record AtlasSprite(string Name, SKBitmap Picture)
{
    /// <summary>The fixed rim of a nine-slice sprite, in units. Such a sprite is not trimmed.</summary>
    public (int Left, int Right, int Top, int Bottom) Border { get; init; }

    /// <summary>Further names for the same picture.</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];
}
