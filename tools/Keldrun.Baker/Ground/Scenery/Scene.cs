using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>A plan with its heights and light, and the things that are stood upon it.</summary>
internal sealed class Scene
{
    private readonly List<Figure> figures = [];

    public Scene(Plan plan)
    {
        (Terrain, Climate) = (plan.Terrain, plan.Climate);
        Relief = new Relief(Terrain);
        Shadows = new Shadows(Terrain, Relief);
    }

    public Terrain Terrain { get; }

    public Climate Climate { get; }

    public Relief Relief { get; }

    public Shadows Shadows { get; }

    private IEnumerable<Figure> BackToFront => figures.OrderBy(figure => figure.At.Y);

    /// <summary>Where a place is drawn.</summary>
    public Vector2 Lifted(Vector2 at) => at with { Y = at.Y - Relief.Height[at] };

    /// <summary>Whether nothing nearer hides a place.</summary>
    public bool IsInSight(Vector2 at) => MathF.Abs(Relief.Under(Lifted(at)).Y - at.Y) < 3;

    /// <summary>What the light of a place multiplies a colour by.</summary>
    public Vector3 LightAt(Vector2 at) => Blend.Mix(Climate.PaintsAt(at).Shade, Vector3.One, Shadows.Sun[at]);

    public void Stand(Stamp stamp, Vector2 at, float scale, Vector3 tint) => figures.Add(new Figure(stamp, at, scale, tint));

    /// <summary>All shadows first, so that none falls on a figure that stands before its owner.</summary>
    public void DrawFigures(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        foreach (var (stamp, at, scale, _) in figures)
        {
            using var filter = SKColorFilter.CreateBlendMode(Blend.ToSkia(Climate.PaintsAt(at).CastShadow), SKBlendMode.SrcIn);
            paint.ColorFilter = filter;
            Stamp.Draw(canvas, stamp.Shadow, Lifted(at), scale, paint);
        }

        foreach (var (stamp, at, scale, tint) in BackToFront)
        {
            using var filter = SKColorFilter.CreateBlendMode(Blend.ToSkia(tint), SKBlendMode.Modulate);
            paint.ColorFilter = filter;
            Stamp.Draw(canvas, stamp.Body, Lifted(at), scale, paint);
        }
    }

    public void DrawSilhouettes(SKCanvas canvas, SKPaint paint)
    {
        foreach (var figure in figures)
            Stamp.Draw(canvas, figure.Stamp.Body, Lifted(figure.At), figure.Scale, paint);
    }

    private sealed record Figure(Stamp Stamp, Vector2 At, float Scale, Vector3 Tint);
}
