namespace Keldrun.Baker.Ground;

/// <summary>One pixel on its way to a colour: the place it shows, and what the brush does there.</summary>
internal readonly struct Spot
{
    public Spot(int x, int y, Vector2 at, Climate climate)
    {
        (X, Y, At) = (x, y, at);
        Dab = Grains.Dabs.At(x, y);
        Blade = Grains.Blades.At(x, y);
        Paints = climate.PaintsAt(at, Dab);
    }

    public int X { get; }

    public int Y { get; }

    public Vector2 At { get; }

    public float Dab { get; }

    public float Blade { get; }

    public Paints Paints { get; }

    /// <summary>A second layer of dabs, unrelated to the first.</summary>
    public float OtherDab => Grains.Dabs.At(X + 411, Y + 733);

    public float Grit => Grains.Grit.At(X, Y);

    /// <summary>A paving of stones of that width in units, a little foreshortened.</summary>
    public (float Rim, float Tone) Stones(float width, Vector2 bend = default)
    {
        var point = (At + bend) * new Vector2(1, 1.3f) * (Grains.StoneWidth / width);
        return (Grains.StoneRims.Smooth(point), Grains.StoneTones.At((int)(point.X + 0.5f), (int)(point.Y + 0.5f)));
    }
}
