using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>The glyphs that have been rasterised, in white, packed in rows on pages that all labels share.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>The largest em that is rasterised, in pixels. Larger text is magnified from it.</summary>
    public const float LargestEm = 320f;

    private const int PageSize = 1024;
    private const int MostPages = 12;

    /// <summary>Keeps a neighbour from bleeding in when text is drawn scaled.</summary>
    private const int Gutter = 1;

    /// <summary>Rows come in steps of this height, so that glyphs of like height share one.</summary>
    private const int RowStep = 8;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<int, SKPointI> openRows = [];
    private readonly List<BitmapTexture> pages = [];
    private int usedHeight;
    private int lastFrame;

    /// <summary>Changes when the pages have been thrown away, and with them every entry that was handed out.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Starts afresh if too much has piled up, as it does while a window is resized. That may happen only before
    /// the frame's first text, when nothing yet refers to the pages.
    /// </summary>
    public void MakeRoom()
    {
        if (lastFrame != Clock.FrameCount && pages.Count > MostPages)
            Dispose();
        lastFrame = Clock.FrameCount;
    }

    public Entry Get(in Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Rasterise(key);
        return entry;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        entries.Clear();
        Generation++;
    }

    private Entry Rasterise(in Key key)
    {
        using var font = new SKFont(key.Font.Typeface, key.Em) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty)
            return default;

        var ink = SKRect.Inflate(path.Bounds, key.Rim, key.Rim);
        ink.Offset(key.Shift, 0f);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Gutter, Gutter);
        if (box.Width > PageSize || box.Height > PageSize)
            return default;

        var slot = SKRectI.Create(Reserve(box.Size), box.Size);
        var page = pages[^1];
        using var canvas = new SKCanvas(page.Pixels);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Rim > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * key.Rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(slot.Left - box.Left + key.Shift, slot.Top - box.Top);
        canvas.DrawPath(path, paint);
        page.Invalidate(slot);

        var uv = new Rect(slot.Left, PageSize - slot.Bottom, slot.Width, slot.Height)
            .Transform(Matrix3x2.CreateScale(1f / PageSize));
        return new Entry(page, new Rect(box.Left, -box.Bottom, box.Width, box.Height), uv);
    }

    /// <summary>Finds room on the last page, beginning a new one if need be.</summary>
    private SKPointI Reserve(SKSizeI size)
    {
        int height = (size.Height + RowStep - 1) / RowStep * RowStep;
        if (pages.Count == 0 || !openRows.TryGetValue(height, out var corner) || corner.X + size.Width > PageSize)
        {
            if (pages.Count == 0 || usedHeight + height > PageSize)
            {
                pages.Add(new BitmapTexture($"Text page {pages.Count + 1}", PageSize, PageSize));
                openRows.Clear();
                usedHeight = 0;
            }

            corner = new SKPointI(0, usedHeight);
            usedHeight += height;
        }

        openRows[height] = new SKPointI(corner.X + size.Width, corner.Y);
        return corner;
    }

    /// <param name="Em">The font size in pixels.</param>
    /// <param name="Shift">How far right of a pixel's corner the glyph begins, in parts of a pixel.</param>
    /// <param name="Rim">By how many pixels it is thickened.</param>
    internal readonly record struct Key(Font Font, ushort Glyph, float Em, float Shift, float Rim);

    /// <param name="Page">Null for a glyph without ink.</param>
    /// <param name="Area">In pixels from the glyph's point on the baseline, with y up.</param>
    internal readonly record struct Entry(Texture? Page, Rect Area, Rect Uv);
}
