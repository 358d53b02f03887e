/*
 * Makes functions that return colour multipliers for a point on a surface. Masonry, Tiles, Thatch
 * and Planks cut the surface into numbered pieces with Split, tint them with Piece and shade them
 * by the place within the piece, while Streaks and Mottle use smooth noise alone.
 */
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

/// <summary>Surfaces painted as a miniature would be: dark joints, lit upper edges, no two pieces quite alike.</summary>
internal static class Patterns
{
    private static readonly Vector3 Warmth = new(0.035f, 0.005f, -0.04f);

    public static Pattern Masonry(float blockWidth, float courseHeight) => (uv, _) =>
    {
        var (course, up) = Split(uv.Y / courseHeight + 0.05f * Noise.Smooth(uv.X / blockWidth, uv.Y / courseHeight));
        // Courses shift by half a block, plus a little of their own, so that upright joints do not
        // line up.
        var (block, across) = Split(uv.X / blockWidth + course * 0.5f + 0.2f * Noise.Cell(course));
        // Measured in course heights, so both kinds of joint come out equally wide: 0.05 of a
        // block 12 wide counts as 0.1 of a course 6 high.
        float toJoint = MathF.Min(MathF.Min(up, 1 - up), MathF.Min(across, 1 - across) * blockWidth / courseHeight);
        float relief = 0.1f * Blend.Ease(0.62f, 0.85f, up) - 0.07f * Blend.Ease(0.4f, 0.1f, up);
        return Piece(block, course, 0.1f) * float.Lerp(0.62f, 1f + relief, Blend.Ease(0.02f, 0.13f, toJoint));
    };

    /// <summary>Rows of round-ended tiles, each shaded by the row above it.</summary>
    public static Pattern Tiles(float width, float height) => (uv, _) =>
    {
        var (row, up) = Split(uv.Y / height);
        var (tile, across) = Split(uv.X / width + row * 0.5f);
        float side = MathF.Abs(across * 2 - 1);
        // The cube rounds the lower edge: at 0.2 up, the middle of a tile stays at 0.2, while its
        // side falls to -0.22 and shows the row below, in shadow.
        up -= 0.42f * side * side * side;
        if (up < 0)
            return Piece(tile, row - 1, 0.04f) * 0.62f;
        float light = 1.04f + 0.14f * Blend.Ease(0.3f, 0.05f, up) - 0.3f * Blend.Ease(0.5f, 1.05f, up);
        return Piece(tile, row, 0.08f) * (light - 0.2f * Blend.Ease(0.8f, 1f, side));
    };

    public static Pattern Thatch(float layerHeight) => (uv, _) =>
    {
        // The noise runs 15 times faster across than up, which draws it out into stalks; the same
        // value frays the edges of the layers.
        float straw = Noise.Smooth(uv.X * 9f / layerHeight, uv.Y * 0.6f / layerHeight);
        var (layer, up) = Split(uv.Y / layerHeight + 0.14f * straw);
        return Piece(0, layer, 0.04f) * (1.08f + 0.13f * straw - 0.36f * Blend.Ease(0.45f, 1f, up));
    };

    /// <summary>Boards that run up the surface, or along it when <paramref name="lying"/>.</summary>
    public static Pattern Planks(float width, bool lying = false) => (uv, _) =>
    {
        var place = (lying ? new Vector2(uv.Y, uv.X) : uv) / width;
        var (board, across) = Split(place.X);
        // The board's number is part of the sample, so the grain does not run on across a joint.
        float grain = 1f + 0.07f * Noise.Smooth(place.X * 4f, place.Y * 0.45f, board);
        return Piece(board, 0, 0.1f) * float.Lerp(0.55f, grain, Blend.Ease(0.02f, 0.16f, MathF.Min(across, 1 - across)));
    };

    /// <summary>Lengthwise fibres: bark, hair, fur.</summary>
    public static Pattern Streaks(float width, float strength) => (uv, _) =>
        new Vector3(1f + strength * Noise.Smooth(uv.X / width, uv.Y / (width * 9f)));

    /// <summary>Soft blotches: plaster, rock, earth, leather, leaves.</summary>
    public static Pattern Mottle(float size, float strength) => (_, local) =>
    {
        // Taken from the point in space and not from uv, so blotches run on across the edges of a
        // part.
        float blotch = Noise.Smooth(local / size) + 0.5f * Noise.Smooth(local * 2.7f / size);
        return Vector3.One + (Vector3.One + Warmth * 6f) * (blotch * strength);
    };

    private static Vector3 Piece(int x, int y, float spread) =>
        new Vector3(1f + spread * Noise.Cell(x, y)) + Warmth * Noise.Cell(x, y, 1);

    private static (int Whole, float Fraction) Split(float value)
    {
        // Floor and not a bare cast, which rounds towards 0: -0.25 must give -1 and 0.75, or the
        // pieces on both sides of 0 would share a number.
        float whole = MathF.Floor(value);
        return ((int)whole, value - whole);
    }
}
