namespace Keldrun.Engine;

/// <summary>A text that has been set. Positions are in units, from the top-left corner of its lines, with y down.</summary>
internal sealed class TextLayout
{
    public List<Glyph> Glyphs { get; } = [];

    public List<Icon> Icons { get; } = [];

    public Vector2 Size { get; init; }

    public float FontSize { get; init; }

    public int LineCount { get; init; }

    public bool RunsRightToLeft { get; init; }

    public bool Overflows { get; init; }

    /// <summary>A glyph, placed by the point where it begins on the baseline.</summary>
    internal readonly record struct Glyph(Font Font, ushort Id, Vector2 Position, Color32? Color);

    internal readonly record struct Icon(SpriteRecord Sprite, Vector2 Center, Vector2 Size);
}
