/*
 * Gives the height of a place in a range for Relief, which asks for every point of its field. A
 * place inside a volcano's circle gets the shape of Cone; elsewhere the higher of two layers of
 * Summits counts, held within bounds by the distance to the range's edge.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Ground;

/// <summary>
/// The shape of a range: overlapping pyramids with star-shaped feet, whose faces meet in sharp ridges and gullies.
/// </summary>
internal static class Mountains
{
    /// <summary>
    /// Relief starts its projection this far below the picture, so a higher peak there could be
    /// missed.
    /// </summary>
    public const float Highest = 140;

    public static float HeightAt(Terrain terrain, Vector2 at)
    {
        // Peaks is negative within a range, so this is the depth behind its edge.
        float inside = -terrain.Peaks[at];
        if (inside <= 0)
            return 0;
        var bent = at + 6 * Grains.Drift(at, 38, 32);
        foreach (var cone in terrain.Cones)
        {
            if (Vector2.Distance(at, cone.AsVector2()) < cone.Z)
                return Cone(bent - cone.AsVector2(), cone.Z) * Blend.Ease(0, 40, terrain.Open[at]);
        }

        float height =
            MathF.Max(Summits(terrain, bent, spacing: 92, salt: 0), 0.8f * Summits(terrain, bent, spacing: 43, salt: 100));
        float rugged = 9 * (0.5f - Vector2.Distance(Flagstone.At(bent / 19).Centre, bent / 19)) * Blend.Ease(0, 20, height);

        // Whatever its summits would like, a range keeps to its own ground.
        return Math.Clamp(MathF.Min(MathF.Max(height, 0.25f * inside), 1.7f * inside) + rugged, 0, Highest);
    }

    private static float Cone(Vector2 offset, float radius)
    {
        const float Rim = 0.26f;
        float outwards = offset.Length() / radius;
        float top = MathF.Min(0.8f * radius, Highest);
        // Dividing by the distance leaves almost only the direction, so furrows run straight
        // downhill; 0.01 avoids dividing by zero in the middle.
        float furrows = MathF.Abs(Grains.Cloud(offset / (outwards + 0.01f), 0.45f * radius, 36));
        float flank = MathF.Pow(Blend.Unit((1 - outwards) / (1 - Rim)), 1.5f) * (1 - 0.75f * furrows * (outwards - 0.15f));
        return top * (flank - 0.1f * Blend.Ease(Rim, Rim - 0.07f, outwards));
    }

    private static float Summits(Terrain terrain, Vector2 at, float spacing, int salt)
    {
        const float Steepness = 1.3f;
        int column = (int)MathF.Floor(at.X / spacing);
        int row = (int)MathF.Floor(at.Y / spacing);
        float height = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = column + i % 3 - 1, y = row + i / 3 - 1;
            var summit = (new Vector2(x, y) + new Vector2(Dice.At(x, y, salt), Dice.At(x, y, salt + 1)) * 0.8f) * spacing;
            // A summit 30 inside may rise to 10 + 39 = 49; one 20 outside gets -16 and never
            // shows.
            float top = MathF.Min(10 - 1.3f * terrain.Peaks[summit], spacing * (1 + 0.45f * Dice.At(x, y, salt + 2)));
            var offset = at - summit;
            float distance = offset.Length();
            // Even on a ridge, the gentlest slope, this summit could not win, so the angle is
            // spared.
            if (top - Steepness * 0.85f * distance < height)
                continue;
            // Adding 5 keeps the sector positive for the remainder below. The five sectors have
            // ridges in their middles and gullies at their borders.
            float sector = MathF.Atan2(offset.Y, offset.X) / MathF.Tau * 5 + 5 + Dice.At(x, y, salt + 3);
            float gully = MathF.Abs(sector % 1 - 0.5f) * 2;
            height = MathF.Max(height, top - Steepness * distance * (0.85f + 0.36f * gully));
        }

        return height;
    }
}
