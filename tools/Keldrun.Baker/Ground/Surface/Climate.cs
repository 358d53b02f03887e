namespace Keldrun.Baker.Ground;

/// <summary>Which land lies where in a picture. Neighbouring lands fade into each other.</summary>
internal sealed class Climate
{
    private const int Shades = 24;

    private readonly Land[] lands;
    private readonly Paints[] paints;
    private readonly Field? index;

    public Climate(Land land) : this([land], null)
    {
    }

    /// <param name="index">The land of each place by its index, with fractions along the borders.</param>
    public Climate(Land[] lands, Field? index)
    {
        (this.lands, this.index) = (lands, index);
        paints =
        [
            .. Enumerable.Range(0, (lands.Length - 1) * Shades).Select(shade =>
                lands[shade / Shades].Paints.Toward(lands[shade / Shades + 1].Paints, (float)(shade % Shades) / Shades)),
            lands[^1].Paints,
        ];
    }

    /// <param name="waver">From -1 to 1; breaks up a border.</param>
    public Paints PaintsAt(Vector2 at, float waver = 0) => paints[(int)(IndexAt(at, waver) * Shades + 0.5f)];

    public Land LandAt(Vector2 at, float waver = 0) => lands[(int)(IndexAt(at, waver) + 0.5f)];

    private float IndexAt(Vector2 at, float waver)
    {
        if (index is null)
            return 0;
        float value = index[at], fraction = value - MathF.Floor(value);
        return Math.Clamp(value + waver * fraction * (1 - fraction), 0, lands.Length - 1);
    }
}
