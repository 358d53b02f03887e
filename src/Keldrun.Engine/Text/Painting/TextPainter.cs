namespace Keldrun.Engine;

/// <summary>
/// Turns one label's layout into quads that lie on the window's pixels, and keeps them until the text or its look changes.
/// </summary>
internal sealed class TextPainter
{
    /// <summary>A scale that holds for this many draws is taken to be lasting, and worth rasterising for.</summary>
    private const int DrawsToSettle = 4;

    /// <summary>Sizes and positions are rounded to this part of a pixel, so that glyphs are shared.</summary>
    private const float PixelStep = 0.25f;

    /// <summary>In ems: what makes the fallback fonts, which come in one weight, look bold.</summary>
    private const float FauxBold = 0.018f;

    private const float ScaleTolerance = 0.001f;

    // A new layer begins wherever the page changes, which keeps the order of shadow, outline and letters.
    private readonly List<(Material Material, Mesh Mesh)> layers = [];
    private int layerCount;
    private Built built;
    private float settledScale = 1f;
    private float lastScale;
    private int steadyDraws;

    /// <param name="topLeft">The corner of the text's lines, in the coordinates of the object being drawn.</param>
    public void Draw(DrawList list, TextLayout layout, Vector2 topLeft, in TextInk ink)
    {
        var atlas = Run.Singleton<GlyphAtlas>();
        atlas.MakeRoom();
        Settle(MathF.Sqrt(MathF.Abs(list.Transform.GetDeterminant())));

        float density = MathF.Min(list.PixelsPerUnit * settledScale, GlyphAtlas.LargestEm / layout.FontSize);
        var wanted = new Built(layout, ink, density, atlas.Generation);
        if (wanted != built)
        {
            built = wanted;
            Build(atlas);
        }

        var transform = Matrix3x2.CreateTranslation(topLeft) * list.Transform;
        if (MathF.Abs(lastScale - settledScale) < ScaleTolerance && transform.M12 == 0f)
        {
            var pixel = Vector2.Round((transform.Translation - App.Screen.Min) * list.PixelsPerUnit);
            transform.Translation = App.Screen.Min + pixel / list.PixelsPerUnit;
        }

        list.Transform = Matrix3x2.CreateScale(1f / density) * transform;
        for (int i = 0; i < layerCount; i++)
            list.AddMesh(layers[i].Mesh, layers[i].Material);
    }

    private static float Rounded(float pixels) => MathF.Round(pixels / PixelStep) * PixelStep;

    private void Settle(float scale)
    {
        steadyDraws = scale == lastScale ? steadyDraws + 1 : 0;
        lastScale = scale;
        if (MathF.Abs(scale - 1f) < ScaleTolerance)
            settledScale = 1f;
        else if (steadyDraws >= DrawsToSettle && scale > ScaleTolerance)
            settledScale = scale;
    }

    private void Build(GlyphAtlas atlas)
    {
        layerCount = 0;
        var (layout, ink, density, _) = built;
        var fade = ink.Tint.WithAlpha(ink.Tint.A * ink.Color.A);
        float rim = ink.Outline.Color.A > 0f ? ink.Outline.Width * density : 0f;
        if (ink.Shadow.Color.A > 0f)
            AddGlyphs(atlas, rim, Vector2.Round(ink.Shadow.Offset * density), ink.Shadow.Color, fade);
        if (rim > 0f)
            AddGlyphs(atlas, rim, Vector2.Zero, ink.Outline.Color, fade);
        AddGlyphs(atlas, 0f, Vector2.Zero, null, fade);

        foreach (var icon in layout.Icons)
        {
            var area = Rect.Centered(icon.Center with { Y = -icon.Center.Y } * density, icon.Size * density);
            MeshFor(icon.Sprite.Texture).AddQuad(area, icon.Sprite.Uv, fade);
        }
    }

    /// <param name="color">Null gives each letter its own.</param>
    private void AddGlyphs(GlyphAtlas atlas, float rim, Vector2 offset, Color? color, Color fade)
    {
        var (layout, ink, density, _) = built;
        float em = Rounded(layout.FontSize * density);
        foreach (var glyph in layout.Glyphs)
        {
            float x = Rounded(glyph.Position.X * density);
            float weight = ink.Face != FontFace.Text && glyph.Font != Fonts.Of(ink.Face) ? em * FauxBold : 0f;
            var entry = atlas.Get(new GlyphAtlas.Key(glyph.Font, glyph.Id, em, x - MathF.Floor(x), Rounded(rim + weight)));
            if (entry.Page is null)
                continue;

            var corner = entry.Area.Min + offset + new Vector2(MathF.Floor(x), -MathF.Round(glyph.Position.Y * density));
            var own = glyph.Color is { } tagged ? (Color)tagged : ink.Color.WithAlpha(1f);
            MeshFor(entry.Page).AddQuad(Rect.Between(corner, corner + entry.Area.Size), entry.Uv, (color ?? own) * fade);
        }
    }

    private Mesh MeshFor(Texture texture)
    {
        if (layerCount > 0 && layers[layerCount - 1].Material.Main == texture)
            return layers[layerCount - 1].Mesh;

        if (layerCount == layers.Count)
            layers.Add((new Material(), new Mesh()));
        var (material, mesh) = layers[layerCount++];
        material.Main = texture;
        mesh.Clear();
        return mesh;
    }

    /// <summary>What the quads were made from.</summary>
    /// <param name="Density">Pixels to one of the label's own units.</param>
    private readonly record struct Built(TextLayout Layout, TextInk Ink, float Density, int AtlasGeneration);
}
