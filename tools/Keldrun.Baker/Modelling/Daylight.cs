using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

/// <summary>The one light of the game, a warm sun and a cool sky, as it falls on one model.</summary>
internal sealed class Daylight
{
    public static readonly Vector3 ShadowColour = Blend.Rgb(0x141428);

    private const int SkyDirections = 18;
    private const float GoldenAngle = 2.39996f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.6f, -0.42f, 0.72f));
    private static readonly Vector3 Backlight = Vector3.Normalize(new(0.85f, 0.4f, 0.3f));
    private static readonly Vector3 SunColour = new(0.98f, 0.85f, 0.62f);
    private static readonly Vector3 SkyColour = new(0.42f, 0.48f, 0.64f);
    private static readonly Vector3 BounceColour = new(0.4f, 0.33f, 0.3f);
    private static readonly Vector3 RimColour = new(0.4f, 0.55f, 0.8f);

    // The sun has a size, so its shadows soften with distance.
    private static readonly Vector3[] SunDisc =
        [new(0.045f, 0, 0.03f), new(-0.045f, 0, -0.03f), new(0, 0.05f, 0), new(0, -0.05f, 0)];

    // An even spiral, from the zenith to a little below the horizon.
    private static readonly Vector3[] Sky =
    [
        .. Enumerable.Range(0, SkyDirections).Select(index =>
        {
            float z = 1 - 1.2f * (index + 0.5f) / SkyDirections;
            float girth = MathF.Sqrt(1 - z * z);
            return new Vector3(girth * MathF.Cos(index * GoldenAngle), girth * MathF.Sin(index * GoldenAngle), z);
        }),
    ];

    private readonly DepthMap[] sunMaps, skyMaps;
    private readonly float sunCell, skyCell;
    private readonly Vector3 eye, halfway;

    public Daylight(Geometry geometry, View view)
    {
        var (low, high) = DepthMap.Bounds(geometry, Matrix4x4.Identity);
        float extent = Vector3.Distance(low, high);
        sunCell = Math.Clamp(extent / 260, 0.4f, 1.2f);
        skyCell = Math.Clamp(extent / 130, 0.7f, 3f);
        sunMaps = [.. SunDisc.Select(offset => DepthMap.From(Vector3.Normalize(Sun + offset), geometry, sunCell))];
        skyMaps = [.. Sky.Select(direction => DepthMap.From(direction, geometry, skyCell))];
        eye = view.TowardsCamera;
        halfway = Vector3.Normalize(Sun + eye);
    }

    /// <summary>The shares of the sun (X) and of the sky (Y) that reach a point.</summary>
    public Vector2 Exposure(Vector3 position, Vector3 normal)
    {
        // Looked up a little off the surface, or it would shade itself.
        float sun = 0, sky = 0.02f, wholeSky = 0.03f;
        foreach (var map in sunMaps)
            sun += map.Exposure(position + normal * (1.3f * sunCell), sunCell);
        for (int index = 0; index < SkyDirections; index++)
        {
            float weight = Vector3.Dot(normal, Sky[index]);
            if (weight <= 0)
                continue;
            sky += weight * skyMaps[index].Exposure(position + normal * (0.9f * skyCell), 1.5f * skyCell);
            wholeSky += weight;
        }

        return new Vector2(sun / sunMaps.Length, sky / wholeSky);
    }

    /// <summary>The sRGB colour in which a surface of this sRGB colour is seen.</summary>
    public Vector3 Shade(Material material, Vector3 colour, Vector3 normal, Vector2 exposure)
    {
        float facing = MathF.Abs(Vector3.Dot(normal, eye));
        if (material.Glow > 0)
            return Vector3.Min(colour + new Vector3(0.3f, 0.3f, 0.2f) * (facing * facing * facing), Vector3.One);

        var albedo = colour * colour;
        float open = 0.2f + 0.8f * exposure.Y, grazing = 1 - facing;
        float sun = exposure.X * float.ClampNative(Vector3.Dot(normal, Sun) * 0.95f + 0.14f, 0, 1);
        var ambient = Vector3.Lerp(BounceColour, SkyColour, 0.5f + 0.5f * normal.Z) * (open * (0.9f + 0.35f * facing));
        var light = albedo * (SunColour * (sun * (0.6f + 0.4f * open)) + ambient);
        if (material.Metal > 0)
        {
            var mirrored = albedo * Surroundings(Vector3.Reflect(-eye, normal)) * (open * (0.7f + 0.4f * sun));
            light = Vector3.Lerp(light, mirrored, material.Metal);
        }

        float rim = grazing * grazing * Blend.Ease(0.1f, 0.8f, Vector3.Dot(normal, Backlight));
        light += RimColour * (albedo + new Vector3(0.12f)) * (rim * open * 1.2f);
        if (material.Gloss > 0)
        {
            float glint = Blend.Ease(0.9f - 0.25f * (1 - material.Gloss), 1f, Vector3.Dot(normal, halfway));
            light += SunColour * (albedo * 0.5f + new Vector3(0.4f)) * (glint * glint * glint * material.Gloss * exposure.X);
        }

        return Vector3.SquareRoot(Compress(light));
    }

    /// <summary>What polished metal mirrors: a bright sky, a dark horizon, warm earth.</summary>
    private static Vector3 Surroundings(Vector3 direction)
    {
        float height = direction.Z - 0.35f * direction.X;
        var below = Vector3.Lerp(new(0.22f, 0.24f, 0.33f), new(0.62f, 0.52f, 0.42f), Blend.Ease(-0.3f, -0.95f, height));
        var above = Vector3.Lerp(new(1.5f, 1.48f, 1.4f), new(0.95f, 1.08f, 1.35f), Blend.Ease(0.4f, 1f, height));
        return Vector3.Lerp(below, above, Blend.Ease(-0.25f, 0.35f, height));
    }

    /// <summary>Rolls bright light off towards white, where cutting it would leave flat patches.</summary>
    private static Vector3 Compress(Vector3 light)
    {
        const float Knee = 0.7f;
        var excess = Vector3.MaxNative(light - new Vector3(Knee), Vector3.Zero);
        return Vector3.MaxNative(light - excess + excess / (Vector3.One + excess / (1 - Knee)), Vector3.Zero);
    }
}
