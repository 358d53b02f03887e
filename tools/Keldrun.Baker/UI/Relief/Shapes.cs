namespace Keldrun.Baker.UI;

/// <summary>Outlines in units, around the origin, with y down.</summary>
internal static class Shapes
{
    public static SKPath Trace(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path");

    public static SKPath Box(float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(-width / 2, -height / 2, width / 2, height / 2), radius, radius);
        return builder.Detach();
    }

    /// <summary>A box with its corners cut off.</summary>
    public static SKPath Plaque(float width, float height, float cut)
    {
        float x = width / 2, y = height / 2;
        return Polygon([new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut),
            new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y)]);
    }

    public static SKPath Disc(float radius) => Box(2 * radius, 2 * radius, radius);

    public static SKPath Oval(float radiusX, float radiusY) => Disc(radiusX).Scaled(1, radiusY / radiusX);

    public static SKPath Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>A closed line whose distance from the origin depends on the angle, in degrees clockwise from the top.</summary>
    public static SKPath Around(Func<float, float> radius) =>
        Polygon(Enumerable.Range(0, 360).Select(angle => Polar(radius(angle), angle)));

    /// <summary>A heater shield, a sixth taller than it is wide.</summary>
    public static SKPath Shield(float width) =>
        Trace("M0-58Q24-45 50-49V-8C50 24 28 46 0 60C-28 46-50 24-50-8V-49Q-24-45 0-58Z").Scaled(width / 100);

    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));

    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray(), true);
        return builder.Detach();
    }

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Through(SKMatrix.CreateTranslation(x, y));

    public static SKPath Scaled(this SKPath shape, float x, float? y = null) => shape.Through(SKMatrix.CreateScale(x, y ?? x));

    public static SKPath Turned(this SKPath shape, float degrees) => shape.Through(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>The shape together with its mirror image.</summary>
    public static SKPath Paired(this SKPath shape) => shape.With(shape.Scaled(-1, 1));

    public static SKPath With(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Without(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    /// <summary>Centred on the origin, with its longer side as long as <paramref name="size"/>.</summary>
    public static SKPath Fitted(this SKPath shape, float size)
    {
        var bounds = shape.TightBounds;
        return shape.Moved(-bounds.MidX, -bounds.MidY).Scaled(size / MathF.Max(bounds.Width, bounds.Height));
    }

    /// <summary>The band that a round pen leaves along the line.</summary>
    public static SKPath Stroked(this SKPath line, float width)
    {
        using var pen = Pen(width);
        return pen.GetFillPath(line, 8);
    }

    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private static SKPath Through(this SKPath shape, SKMatrix matrix)
    {
        var result = new SKPath();
        shape.Transform(matrix, result);
        return result;
    }
}
