namespace Keldrun.Baker.Ground;

/// <summary>How large a picture draws things.</summary>
/// <param name="Road">Half a road's width.</param>
/// <param name="Clearing">The radii of the bare ground under a building.</param>
/// <param name="Berth">Scales the distance that features keep from roads.</param>
/// <param name="Props">Scales trees, rocks and landmarks.</param>
internal sealed record Gauge(float Road, Vector2 Clearing, float Berth, float Props)
{
    public static Gauge Battle { get; } = new(Road: 14, Clearing: new Vector2(57, 42), Berth: 1, Props: 1);
}
