/*
 * Paints a hero's features as a function of position, so eyes, mouth and blush need no solid parts
 * of their own. Painted gives its material a pattern that calls ColourAt with a point relative to
 * the head's centre, the face being towards negative Y. ColourAt tints the skin, then hands the
 * colour to WithEye or WithMouth according to height, and these paint over it. Head reads Jaw,
 * Nose, Brow and Smirk to shape the solid parts.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>A hero's looks. Eyes, mouth and blush are painted on the head, in its X and Z from its centre.</summary>
internal sealed record Face(uint Skin, uint Iris, Material Hair)
{
    private const float EyeSpacing = 6.9f;
    private const float EyeLevel = -0.8f;
    private const float MouthLevel = -9.6f;

    private static readonly Vector3 Line = Blend.Rgb(0x2A161A);
    private static readonly Vector3 White = new(1.12f, 1.12f, 1.14f);

    /// <summary>Below 1 the jaw is square, above 1 pointed.</summary>
    public float Jaw { get; init; } = 0.75f;

    public float Nose { get; init; } = 1.9f;

    public float EyeSize { get; init; } = 3.5f;

    /// <summary>How far the lids are open, 0 to 1.</summary>
    public float Lids { get; init; } = 0.85f;

    /// <summary>How far the brows and lids slope down to the nose; below 0 they rise.</summary>
    public float Frown { get; init; }

    public float Brow { get; init; } = 1.2f;

    public float Smile { get; init; } = 1.2f;

    /// <summary>By how much one corner of the mouth, and one brow, is the higher.</summary>
    public float Smirk { get; init; }

    /// <summary>How far the mouth is open.</summary>
    public float Grin { get; init; }

    public uint? Lipstick { get; init; }

    public bool Lashes { get; init; }

    public bool Freckles { get; init; }

    public Material Flesh => new(Skin) { Gloss = 0.06f };

    public Material Painted => new(Vector3.One) { Gloss = 0.06f, Pattern = (_, point) => ColourAt(point) };

    private Vector3 ColourAt(Vector3 point)
    {
        var colour = Blend.Rgb(Skin);
        // The back half stays plain skin; the features are placed by X and Z alone and would
        // otherwise appear there a second time.
        if (point.Y > 0)
            return colour;
        // The blush comes before the split at -5.8 because it straddles that height: it reaches
        // 5.2 across but 5.2 / 1.4, about 3.7, up and down, so it runs from about -2.5 to -9.9.
        var cheek = new Vector2(MathF.Abs(point.X) - 9.5f, (point.Z + 6.2f) * 1.4f);
        colour *= Vector3.Lerp(Vector3.One, new(1, 0.8f, 0.8f), Blend.Ease(5.2f, 0.5f, cheek.Length()));
        if (Freckles && cheek.Length() < 4)
            colour *= 1 - 0.22f * Blend.Ease(0.4f, 0.7f, Noise.Smooth(point.X * 1.5f, point.Z * 1.5f));
        return point.Z > -5.8f ? WithEye(colour, point) : WithMouth(colour, point);
    }

    private Vector3 WithEye(Vector3 colour, Vector3 point)
    {
        // In radii of the eye, with X towards the temple.
        var eye = new Vector2(MathF.Abs(point.X) - EyeSpacing, point.Z - EyeLevel) / EyeSize;
        float socket = Blend.Ease(1.6f, 0.9f, (eye - new Vector2(0, 0.25f)).Length());
        colour *= Vector3.Lerp(Vector3.One, new(0.88f, 0.8f, 0.82f), socket);
        if (MathF.Abs(eye.X) > 1.4f)
            return colour;

        float round = MathF.Sqrt(MathF.Max(0, 1 - eye.X * eye.X));
        float lower = -0.78f * round;
        // The first term keeps the lid within the round of the eye. Frown tilts it: with Lids 0.7
        // and Frown 1.1 it lies at 0.57 where eye.X is -0.5, by the nose, and at 0.72 where it is
        // 0.5.
        float upper = MathF.Min(1.1f * round, Lids * (1 + 0.2f * Frown * eye.X) - 0.22f * eye.X * eye.X);
        // A shut eye has both lids on one sagging curve, so the eyeball test below cannot pass and
        // just the line is drawn.
        if (Lids == 0)
            upper = lower = -0.5f * (1 - eye.X * eye.X);
        if (eye.Y > lower && eye.Y < upper)
        {
            // X is not mirrored here, so both pupils shift 0.35 the same way and the eyes share
            // one gaze, with their highlights on the same side.
            var pupil = new Vector2(MathF.CopySign(EyeSpacing - 0.3f, point.X) + 0.35f, EyeLevel);
            float underLid = Blend.Ease(upper - 0.45f, upper, eye.Y);
            colour = Eyeball((new Vector2(point.X, point.Z) - pupil) / EyeSize) * (1 - 0.25f * underLid);
        }

        // The dark line of the lid, heavy above and fading out below.
        float outside = Lids == 0
            ? MathF.Abs(eye.Y - upper)
            : MathF.Max(eye.Y - upper, (eye / new Vector2(1, 1.1f)).Length() - 1);
        float taper = Lids == 0 ? Blend.Ease(1.1f, 0.8f, MathF.Abs(eye.X)) : Blend.Ease(-0.5f, 0.1f, eye.Y);
        float weight = taper * (Lashes ? 0.2f + 0.12f * eye.X : 0.16f);
        bool inFlick = Lashes && Lids > 0 && eye.X > 0.8f && MathF.Abs(eye.Y - 0.6f * (eye.X - 0.5f)) < 0.5f * (1.4f - eye.X);
        return (outside > -0.04f && outside < weight) || inFlick ? Line : colour;
    }

    private Vector3 Eyeball(Vector2 offset)
    {
        float radius = (offset / new Vector2(0.74f, 0.88f)).Length();
        if (Vector2.Distance(offset, new(-0.24f, 0.24f)) < 0.18f)
            return White * 1.35f;
        if (radius > 1)
            return White;
        var iris = Blend.Rgb(Iris) * (0.95f - 0.6f * offset.Y);
        return radius < 0.5f ? Line * 0.6f : Vector3.Lerp(iris, Line, Blend.Ease(0.75f, 1.05f, radius));
    }

    private Vector3 WithMouth(Vector3 colour, Vector3 point)
    {
        float across = (point.X - 0.6f * Smirk) / (3.9f + 0.4f * Grin);
        float fullness = 1 - across * across;
        if (fullness < 0)
            return colour;
        // Distance down from the upper edge of the mouth. Smile lifts both corners through the
        // square, while Smirk lifts one and lowers the other.
        float below = MouthLevel + Smile * across * across + 0.7f * Smirk * across - point.Z;
        float opening = Grin * MathF.Sqrt(fullness);
        if (below > -0.32f && below < opening + 0.32f)
        {
            if (below < 0.1f || below > opening - 0.1f)
                return Line + new Vector3(0.2f, 0.02f, 0.02f);
            return below < 1.5f ? White : Blend.Rgb(below > 2.4f ? 0xC8505Au : 0x501820u);
        }

        var lip = Lipstick is { } rgb ? Blend.Rgb(rgb) : colour * new Vector3(0.96f, 0.85f, 0.84f);
        return below > -0.3f - 0.6f * fullness && below < opening + 1.6f * fullness ? lip : colour;
    }
}
