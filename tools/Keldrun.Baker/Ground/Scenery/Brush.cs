/*
 * Draws ovals, lines and filled outlines on one canvas through a single shared paint. Dab, Line
 * and Fill each set the colour afresh, so no stroke depends on the one before. Disposing a brush
 * frees the paint and leaves the canvas to its owner.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>Small strokes of paint, on a canvas that measures in units.</summary>
internal sealed class Brush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void Dab(Vector2 at, float radiusX, float radiusY, Vector3 colour, float opacity = 1)
    {
        paint.Color = Blend.ToSkia(colour, opacity);
        canvas.DrawOval(at.X, at.Y, radiusX, radiusY, paint);
    }

    public void Line(Vector2 from, Vector2 to, float width, Vector3 colour, float opacity = 1)
    {
        paint.Color = Blend.ToSkia(colour, opacity);
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>A stroke that ends in a point.</summary>
    public void Blade(Vector2 root, Vector2 tip, float width, Vector3 colour)
    {
        var half = new Vector2(width / 2, 0);
        // The left edge bends at 0.3 of the way sideways and 0.55 of the way up, pushed out by 0.4
        // of the width: root (0, 0), tip (0, -10) and width 1.2 put it at (-0.48, -5.5).
        var belly = root + (tip - root) * new Vector2(0.3f, 0.55f) - 0.8f * half;
        Fill([root - half, belly, tip, root + half], colour);
    }

    public void Fill(IEnumerable<Vector2> outline, Vector3 colour, float opacity = 1, float blur = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))], close: true);
        using var path = builder.Detach();
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.Color = Blend.ToSkia(colour, opacity);
        paint.MaskFilter = softness;
        canvas.DrawPath(path, paint);
        // The filter is disposed on return but the paint lives on, so it must let go here, or
        // later strokes would use a dead filter.
        paint.MaskFilter = null;
    }

    public void Dispose() => paint.Dispose();
}
