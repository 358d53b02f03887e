using Keldrun.Baker.Maths;

namespace Keldrun.Baker.UI;

/// <summary>
/// What a surface is made of: a ramp of five colours from deep shadow to highlight, and how it takes the light.
/// </summary>
internal sealed record Finish(Vector3[] Ramp, Func<float, float, float> Grain)
{
    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.42f, -0.7f, 0.58f));
    private static readonly Vector3 Glint = Vector3.Normalize(Sun + Vector3.UnitZ);
    private static readonly Vector3 Bounce = Vector3.Normalize(new(0.45f, 0.85f, 0.1f));

    /// <summary>Where on the ramp a flat, even surface lies.</summary>
    public float Tone { get; init; } = 0.5f;

    /// <summary>The strength of highlights, and of the light thrown back from below.</summary>
    public float Gloss { get; init; }

    /// <summary>How much lighter a shape's top is than its bottom.</summary>
    public float Sheen { get; init; } = 0.2f;

    /// <summary>How much a shape darkens towards its edge, and over how many units.</summary>
    public (float Depth, float Reach) Patina { get; init; } = (0, 1);

    public static Finish Of(Func<float, float, float> grain, params uint[] ramp) => new([.. ramp.Select(Blend.Rgb)], grain);

    /// <summary>Glossy paint of one colour, with cool shadows and warm lights.</summary>
    public static Finish Enamel(uint colour)
    {
        var body = Blend.Rgb(colour);
        Vector3[] ramp =
        [
            body * 0.2f + new Vector3(0.02f, 0.01f, 0.04f),
            body * new Vector3(0.56f, 0.54f, 0.62f),
            body,
            Vector3.Lerp(Vector3.Min(body * 1.35f, Vector3.One), Blend.Rgb(0xFFEFB8), 0.2f),
            Vector3.Lerp(body, Blend.Rgb(0xFFFBE8), 0.8f),
        ];
        return new Finish(ramp, Veins.Enamel) { Gloss = 0.45f, Sheen = 0.32f };
    }

    public Finish Lighter(float by) => this with { Tone = Tone + by };

    /// <param name="down">0 at the shape's top and 1 at its bottom.</param>
    /// <param name="depth">Units from the shape's edge.</param>
    public Vector3 Shade(Vector3 normal, Vector2 at, float down, float depth)
    {
        float lit = Vector3.Dot(normal, Sun) - Sun.Z;
        float grain = Grain(at.X, at.Y);
        float tone = Tone + lit * (lit > 0 ? 0.62f + 0.3f * Gloss : 0.42f) + Sheen * (0.5f - down) + grain;
        tone += Gloss * 0.9f * MathF.Max(0, Vector3.Dot(normal, Bounce) - 0.55f);
        if (Patina.Depth > 0)
            tone -= Patina.Depth * MathF.Exp(-depth / Patina.Reach) * (1 - 5 * grain);

        float step = Math.Clamp(tone, 0, 0.9999f) * (Ramp.Length - 1);
        var colour = Vector3.Lerp(Ramp[(int)step], Ramp[(int)step + 1], step % 1);
        float facing = Vector3.Dot(normal, Glint);
        return facing > 0.9f ? Vector3.Lerp(colour, Ramp[^1], Gloss * 0.7f * MathF.Pow(facing, 70)) : colour;
    }
}
