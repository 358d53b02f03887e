using Keldrun.Baker.Imaging;

namespace Keldrun.Baker.UI;

/// <summary>
/// A sprite being built up from shapes in relief, all under one light. Its origin is its middle, and y points down.
/// </summary>
internal sealed partial class Plate
{
    public static readonly SKColor InkColour = new(0x1C, 0x0F, 0x08);

    private Plate(int width, int height)
    {
        Picture = Pictures.Blank(width * Pictures.Density, height * Pictures.Density);
        Canvas = new SKCanvas(Picture);
        Canvas.Scale(Pictures.Density);
        Canvas.Translate(width / 2f, height / 2f);
    }

    public SKCanvas Canvas { get; }

    private SKBitmap Picture { get; }

    public static SKBitmap Paint(int width, int height, Action<Plate> paint)
    {
        var plate = new Plate(width, height);
        using (plate.Canvas)
            paint(plate);
        return plate.Picture;
    }

    /// <summary>Paints around another origin. The light does not turn along.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        Canvas.RotateDegrees(degrees);
        paint();
    }

    /// <summary>Paints in each corner of a box, with the corner as the origin and both axes pointing inwards.</summary>
    public void InCorners(float width, float height, Action paint)
    {
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            using var restore = new SKAutoCanvasRestore(Canvas);
            Canvas.Scale(x, y);
            Canvas.Translate(-width / 2, -height / 2);
            paint();
        }
    }

    public void Within(SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape, antialias: true);
        paint();
    }

    public void Fill(SKPath shape, SKColor colour, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softening;
        Canvas.DrawPath(shape, paint);
    }

    public void Line(SKPath line, float width, SKColor colour)
    {
        using var pen = Shapes.Pen(width);
        pen.Color = colour;
        Canvas.DrawPath(line, pen);
    }

    public void Shadow(SKPath shape, float blur, float drop, float opacity = 0.6f)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.SetMatrix(Canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(drop * Scale * 0.3f, drop * Scale)));
        Fill(shape, Dark(opacity), blur);
    }

    /// <summary>The shadow that a hollow's rim throws into it.</summary>
    public void Hollow(SKPath shape, float blur, float opacity = 0.7f)
    {
        var surround = Shapes.Box(shape.Bounds.Width + 12 * blur, shape.Bounds.Height + 12 * blur);
        Within(shape, () =>
            Shadow(surround.Moved(shape.Bounds.MidX, shape.Bounds.MidY).Without(shape), blur, blur * 0.7f, opacity));
    }

    /// <summary>A separate piece laid on what is there: its shadow, its dark outline and its relief.</summary>
    public void Lay(SKPath shape, Finish finish, Bevel bevel, float outline = 0.9f, Finish? details = null)
    {
        Shadow(shape, outline * 1.2f, outline * 1.9f);
        Line(shape, 2 * outline, InkColour);
        Raise(shape, finish, bevel, details);
    }

    /// <summary>A line cut into the surface.</summary>
    public void Engrave(SKPath line, float width, float strength = 0.6f)
    {
        Line(line.Moved(0.2f, width * 0.7f), width, Light(strength * 0.4f));
        Line(line, width, Dark(strength));
    }

    /// <summary>Light that fades from the top of a shape down to <paramref name="reach"/> of its height.</summary>
    public void Glaze(SKPath shape, float strength, float reach = 1)
    {
        var bounds = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Top + bounds.Height * reach), [Light(strength), Light(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(shape, paint);
    }

    /// <summary>Draws a picture so that its longer side is <paramref name="size"/> long.</summary>
    public void Stamp(SKBitmap picture, float size)
    {
        float scale = size / Math.Max(picture.Width, picture.Height) / 2;
        using var image = SKImage.FromBitmap(picture);
        var area = new SKRect(-picture.Width * scale, -picture.Height * scale, picture.Width * scale, picture.Height * scale);
        Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public static SKColor Dark(float opacity) => new(0x0E, 0x06, 0x06, (byte)(255 * opacity));

    public static SKColor Light(float opacity) => new(0xFF, 0xF2, 0xD0, (byte)(255 * opacity));
}
