/*
 * Tests the geometry and noise functions of VeskMath with values that can be worked out by hand.
 * Results that involve rounding are compared with a small tolerance, and lists of points also have
 * to come in the expected order.
 */
using Tarnwick;

namespace Keldrun.Tests.Game.Utilities;

public sealed class VeskMathTests
{
    /// <summary>
    /// With y pointing up, turning from (1, 0) to (0, 1) takes 270 degrees clockwise. Length does
    /// not matter, and a zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 270)]
    [InlineData(0, 1, 1, 0, 90)]
    [InlineData(3, 0, 1, 0, 0)]
    [InlineData(1, 0, -2, 0, 180)]
    [InlineData(0, 0, 1, 0, 0)]
    public void An_angle_is_measured_clockwise(float x1, float y1, float x2, float y2, float degrees) =>
        Assert.Equal(degrees, VeskMath.Angle(new(x1, y1), new(x2, y2)), tolerance: 1e-3f);

    [Theory]
    [InlineData(-2, 2, 0, 2)]       // crosses
    [InlineData(0, 2, 0, 1)]        // leaves
    [InlineData(-2, 0.5, 0, 1.5)]   // enters
    [InlineData(-0.5, 0.5, 0, 1)]   // stays inside
    [InlineData(-2, 2, 1, 0)]       // touches
    [InlineData(-1, 3, 0, 0)]       // starts exactly on the rim
    [InlineData(0, 0, 0, 0)]
    public void A_chord_is_the_part_of_a_segment_inside_the_shape(float fromX, float toX, float y, float inside)
    {
        // The shape is the unit circle. From x = -2 to 0.5, for example, the part inside runs from
        // -1 to 0.5 and is 1.5 long.
        Assert.Equal(inside, VeskMath.GetChordLengthAlt(Vector2.Zero, 1f, new(fromX, y), new(toX, y)), tolerance: 1e-5f);
        Assert.Equal(
            4 * inside, VeskMath.GetChordLength(Vector2.Zero, new(4, 1), new(4 * fromX, y), new(4 * toX, y)), tolerance: 1e-5f);
    }

    /// <summary>
    /// The answers are 1 for inside, 0 for on the rim and 2 for outside. The ellipse has its centre
    /// at (5, 3) and half-axes 5 and 3, so (1, 1) gives 0.64 + 0.44, just over 1, and lies outside
    /// although it is within the rectangle.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(5, 6, 0)]
    [InlineData(1, 1, 2)]
    public void A_point_is_inside_on_or_outside_an_ellipse(float x, float y, int answer) =>
        Assert.Equal(answer, VeskMath.IsPointInEllipse(new Rect(0, 0, 10, 6), new(x, y)));

    [Fact]
    public void Shapes_list_their_points_in_drawing_order()
    {
        // The widths 2 and 4 are split evenly about the line, which gives offsets of 1 at the
        // start and 2 at the end.
        AssertPoints([new(0, -1), new(0, 1), new(10, 2), new(10, -2)], VeskMath.GetQuadPoints2D(new(0, 0), new(10, 0), 2, 4));
        AssertPoints([new(0, -1), new(-2, 0), new(0, 1)], VeskMath.GetLinePoints(Vector2.Zero, 2, angle: 90, 3));
        AssertPoints([new(0, 0), new(2, 0), new(0, -1), new(-2, 0), new(0, 1)],
            VeskMath.GetStarPoints2D(Vector2.Zero, new(2, 1), 4));
    }

    [Fact]
    public void Noise_is_a_wrapped_cube_blended_between_lattice_points_and_summed_over_octaves()
    {
        long hash = (9 * 32768 + 1234) ^ 7654321 ^ 11317119 ^ (4 * 1048576 + 5820229);
        // The cube outgrows 64 bits, hence BigInteger. The remainder matches 32-bit unsigned
        // wrap-around, and the division brings it into the range from 0 to 1.
        float atThree = (float)(BigInteger.Pow(hash, 3) % (1L << 32)) / (1L << 32);
        float At(uint x) => VeskMath.Noise(x, 0, 0, seed: 2);

        Assert.Equal(atThree, At(3), tolerance: 1e-6f);
        // At 3.5 the mean of points 3 and 4 has weight 1/2, which makes their sum over 4. The next
        // octave falls on point 7 exactly, with weight 1/4.
        Assert.Equal((At(3) + At(4)) / 4 + At(7) / 4, VeskMath.PerlinNoise1D(3.5f, 0.5f, scale: 2, seed: 2), tolerance: 1e-6f);
        // The scaled position (2, 4, 6) is itself a lattice point, so nothing is blended and only
        // the factor 0.5 remains.
        Assert.Equal(VeskMath.Noise(2, 4, 6, 2) / 2, VeskMath.PerlinNoise3D(1, 2, 3, 0.5f, scale: 2, octave: 1, seed: 2));
    }

    /// <summary>
    /// Compares by distance, so that rounding in the sines and cosines does not matter, but the
    /// order of the points does.
    /// </summary>
    private static void AssertPoints(Vector2[] expected, Vector2[]? actual) =>
        Assert.Equal(expected, actual!, (a, b) => Vector2.Distance(a, b) < 1e-5f);
}
