namespace Keldrun.Engine;

/// <summary>Shows a sprite of an atlas. One that has a border is a nine-slice: stretching it leaves its rim as it is.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Where the icons in texts come from, and sprites unless they are given another atlas.</summary>
    public const string DefaultAtlas = "Atlases/UI";

    private bool lookedUp;

    public Atlas? Atlas
    {
        get;
        set => (field, lookedUp) = (value, false);
    }

    /// <summary>A name that the atlas lacks shows nothing.</summary>
    public string? SpriteName
    {
        get;
        set => (field, lookedUp) = (value, false);
    }

    /// <summary>Null when the atlas has no such sprite.</summary>
    public SpriteRecord? Record
    {
        get
        {
            if (!lookedUp)
                (field, lookedUp) = ((Atlas ?? Resources.LoadAtlas(DefaultAtlas))?.Find(SpriteName), true);
            return field;
        }
    }

    /// <summary>Makes it as large as fits the bounds without changing its shape.</summary>
    public bool KeepsAspect { get; set; }

    public Blend Blend { get; set; }

    /// <summary>
    /// How much of its own light is added to it. Set by a <see cref="ControlLook"/>, as a tint can only darken.
    /// </summary>
    internal float Glow { get; set; }

    private protected override Vector2 NaturalSize => Record?.FullSize ?? Vector2.Zero;

    protected internal override void Draw(DrawList list)
    {
        if (Record is not { } record || Shown.IsEmpty)
            return;

        var area = Bounds;
        if (KeepsAspect)
        {
            var scale = area.Size / record.FullSize;
            area = Rect.Centered(area.Center, record.FullSize * MathF.Min(scale.X, scale.Y));
        }

        var color = DrawnColor;
        Add(list, record, area, color, Blend);
        if (Glow > 0f)
            Add(list, record, area, color.WithAlpha(color.A * Glow), Blend.Additive);
    }

    private void Add(DrawList list, SpriteRecord record, in Rect area, Color color, Blend blend)
    {
        var shown = PartOf(area, Shown);
        if (record.Border != default)
        {
            AddSliced(list, record, shown, color, blend);
            return;
        }

        var whole = record.TrimmedWithin(area);
        var part = whole.Intersect(shown);
        var shares = Rect.Between((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
        if (!part.IsEmpty)
            list.AddQuad(record.Texture, part, PartOf(record.Uv, shares), color, blend);
    }

    private void AddSliced(DrawList list, SpriteRecord record, in Rect area, Color color, Blend blend)
    {
        if (!list.IsVisible(area))
            return;

        var low = new Vector2(record.Border.Left, record.Border.Bottom);
        var high = new Vector2(record.Border.Right, record.Border.Top);

        // An area too small for the rim squeezes it, so that the two sides never cross.
        var rimScale = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        var uv = record.Uv;
        var uvScale = uv.Size / record.FullSize;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * rimScale, area.Max - high * rimScale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvScale, uv.Max - high * uvScale, uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                if (!cell.IsEmpty)
                    list.AddQuad(record.Texture, cell, Cell(uvCuts, column, row), color, blend);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
