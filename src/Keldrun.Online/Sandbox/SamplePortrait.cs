/*
 * Paints a square RGBA picture by blending a figure made of two discs over a vertical gradient.
 * Draw goes through the pixels row by row from the top, and Coverage tells it how much of the
 * figure shows in each.
 */
namespace Keldrun.Online.Sandbox;

/// <summary>The sample user's picture: a plain head and shoulders, nobody's likeness.</summary>
internal static class SamplePortrait
{
    private const int Size = 200;

    private static readonly Vector3 Top = new(86, 132, 178);
    private static readonly Vector3 Bottom = new(38, 62, 98);
    private static readonly Vector3 Figure = new(238, 228, 204);

    /// <summary>
    /// The shoulders are centred on the bottom edge, so only the upper half of that disc is seen.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] Discs = [(new(100, 78), 38), (new(100, 200), 76)];

    public static OnlinePicture Draw()
    {
        var pixels = new byte[Size * Size * 4];
        int at = 0;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var backdrop = Vector3.Lerp(Top, Bottom, y / (float)Size);
                var colour = Vector3.Lerp(backdrop, Figure, Coverage(new Vector2(x + 0.5f, y + 0.5f)));
                pixels[at++] = (byte)colour.X;
                pixels[at++] = (byte)colour.Y;
                pixels[at++] = (byte)colour.Z;
                pixels[at++] = byte.MaxValue;
            }
        }

        return new OnlinePicture(Size, Size, pixels);
    }

    /// <summary>
    /// Depth inside the discs, held between 0 and 1, which softens the rim over one pixel: with a
    /// radius of 38, a point 37.7 from the centre gives 0.3.
    /// </summary>
    private static float Coverage(Vector2 point)
    {
        float depth = 0f;
        foreach (var (centre, radius) in Discs)
            depth = Math.Max(depth, radius - Vector2.Distance(point, centre));
        return Math.Min(depth, 1f);
    }
}
