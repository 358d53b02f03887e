using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>Cloth that hangs in folds from a circle to a wider one: a skirt, a cape, an apron.</summary>
internal sealed record Drape(Material Cloth, float TopRadius, float HemRadius, float Length)
{
    /// <summary>The bearings of its two edges, in degrees from the front.</summary>
    public (float From, float To) Span { get; init; } = (0, 360);

    public Material? Trim { get; init; }

    public float Folds { get; init; } = 9;

    /// <summary>The depth of the points cut into its hem.</summary>
    public float Dags { get; init; }

    /// <summary>How far the wind carries its hem to the right.</summary>
    public float Wind { get; init; }

    public void Hang(Model at, float phase)
    {
        Vector3 Point(float across, float down)
        {
            float turn = float.Lerp(Span.From, Span.To, across) / 180;
            float fold = float.CosPi(Folds * turn + 0.3f * float.SinPi(2 * phase + turn));
            float radius = float.Lerp(TopRadius, HemRadius, MathF.Pow(down, 0.75f)) + fold * down * HemRadius * 0.06f;
            float blown = down * down * Wind * (1 + 0.4f * float.SinPi(2 * phase - down + turn));
            float drop = Length + Dags * fold / 2 - 0.2f * blown;
            return new(radius * float.SinPi(turn) + blown, -radius * float.CosPi(turn), -down * drop);
        }

        int columns = 4 + (int)(Folds * (Span.To - Span.From) / 60);
        at.Sheet(Cloth, columns, 7, Point);
        if (Trim is null)
            return;
        at.Piping(Trim, 0.9f, columns * 2 / 3, across => Point(across, 1));
        for (int edge = 0; edge < 2 && Span.To - Span.From < 360; edge++)
            at.Piping(Trim, 0.9f, 4, down => Point(edge, down));
    }
}
