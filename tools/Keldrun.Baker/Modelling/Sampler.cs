/*
 * Turns a depth map of the model into averaged pixels. The constructor rasterises the geometry on
 * a grid Samples times finer than the picture, where owners names the triangle seen at a sample,
 * then empties what lies below the ground. Expose walks the pixels and averages their samples.
 * Sample picks ink, nothing or a surface colour, asking LiesBehindEdge about outlines and Colour
 * about texture and light. Depth grows towards the camera, and a cell at DepthMap.Empty shows
 * nothing, whatever its owner says.
 */
using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

/// <summary>Looks at a model several times in every pixel, and colours and outlines what it sees.</summary>
internal sealed class Sampler
{
    private const float InnerLineOpacity = 0.5f;
    private const float BevelLightening = 1.13f;

    private static readonly Vector4 Ink = new(Blend.Rgb(0x1C1218), 1);

    private readonly Geometry geometry;
    private readonly View view;
    private readonly Daylight daylight;
    private readonly DepthMap camera;
    private readonly int[] owners;

    /// <summary>The steps from a sample to those an outline's width away.</summary>
    private readonly int[] ring;

    public Sampler(Geometry geometry, View view, Matrix4x4 toPixels, SKSizeI size)
    {
        (this.geometry, this.view) = (geometry, view);
        daylight = new Daylight(geometry, view);
        int width = size.Width * view.Samples;
        int height = size.Height * view.Samples;
        owners = new int[width * height];
        // The scale turns pixels into samples but leaves depth alone, so depth differences mean
        // the same at any sample count.
        camera = new DepthMap(geometry, toPixels * Matrix4x4.CreateScale(view.Samples, view.Samples, 1), width, height, owners);
        if (view.Grounded)
            HideBelowGround();

        float reach = view.Outline * Pictures.Density * view.Samples;
        // The angles are in half turns, so eighth = 1 is 45 degrees. An outline of zero gives an
        // empty ring, and with it no ink.
        var directions = Enumerable.Range(0, reach > 0 ? 8 : 0).Select(eighth => float.SinCosPi(eighth / 4f));
        // A step is a row offset times the width plus a column offset. With a reach of 4, the
        // diagonal rounds 2.83 to 3 and becomes 3 * width + 3.
        ring = [.. directions.Select(way => (int)MathF.Round(reach * way.SinPi) * width + (int)MathF.Round(reach * way.CosPi))];
    }

    /// <summary>
    /// The body must have the size given to the constructor, since its rows and columns times
    /// Samples address the depth map. The halo is written at the same indices.
    /// </summary>
    public void Expose(Film body, Film? halo)
    {
        int samples = view.Samples;
        float share = 1f / (samples * samples);
        for (int pixel = 0; pixel < body.Pixels.Length; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, body.Area.Width);
            // A default light has a zero normal, whose dot product with any normal is below 0.8,
            // so the first surface sample of a pixel works out its own exposure.
            var (sum, glow, light) = (Vector4.Zero, Vector4.Zero, default(Light));
            for (int y = row * samples; y < (row + 1) * samples; y++)
            {
                for (int x = column * samples; x < (column + 1) * samples; x++)
                    sum += Sample(x, y, ref light, ref glow);
            }

            body.Pixels[pixel] = sum * share;
            halo?.Pixels[pixel] = glow * share;
        }
    }

    private void HideBelowGround()
    {
        Matrix4x4.Invert(camera.Projection, out var toWorld);
        for (int row = 0; row < camera.Height; row++)
        {
            // Solves for the depth at which this row's line of sight has a world height of -0.05,
            // a little slack that keeps feet standing at zero. Columns do not enter, because
            // moving sideways in the picture does not change the height.
            float ground = -(0.05f + (row + 0.5f) * toWorld.M23 + toWorld.M43) / toWorld.M33;
            foreach (ref float depth in camera.Depths.AsSpan(row * camera.Width, camera.Width))
                depth = depth < ground ? DepthMap.Empty : depth;
        }
    }

    private Vector4 Sample(int x, int y, ref Light light, ref Vector4 glow)
    {
        int cell = y * camera.Width + x;
        if (camera.Depths[cell] == DepthMap.Empty)
            return LiesBehindEdge(cell, part: -1) ? Ink * view.OutlineOpacity : Vector4.Zero;

        var triangle = geometry.Triangles[owners[cell]];
        var material = geometry.Parts[triangle.Part];
        var colour = new Vector4(Colour(triangle, material, new Vector3(x + 0.5f, y + 0.5f, 0), ref light), 1);
        // Glowing surfaces feed the halo and take no inner line. Others are inked at half the
        // outline's opacity, 0.46 by default.
        if (material.Glow > 0)
            glow += new Vector4(material.Colour, 1) * material.Glow;
        else if (LiesBehindEdge(cell, triangle.Part))
            colour = Vector4.Lerp(colour, Ink, InnerLineOpacity * view.OutlineOpacity);
        return colour;
    }

    /// <summary>Whether another part stands out well in front, within an outline's width of the sample.</summary>
    private bool LiesBehindEdge(int cell, int part)
    {
        float[] depths = camera.Depths;
        // With the default outline of 0.7, another part must be more than 3.15 nearer to draw a
        // line. For an empty cell the floor of Empty / 2 takes over, so that other empty cells do
        // not count as being in front.
        float threshold = MathF.Max(depths[cell] + 4.5f * view.Outline, DepthMap.Empty / 2);
        foreach (int step in ring)
        {
            int other = cell + step;
            // As an unsigned number a negative index is huge, so one comparison guards both ends
            // of the array.
            if ((uint)other >= (uint)depths.Length || depths[other] <= threshold)
                continue;
            int otherPart = geometry.Triangles[owners[other]].Part;
            // A step past the side of the grid lands at the far end of a neighbouring row. In a
            // width of 300, going from column 2 to column 297 is such a jump.
            bool wrapsAround = Math.Abs(other % camera.Width - cell % camera.Width) > camera.Width / 2;
            if (otherPart != part && geometry.Parts[otherPart].Glow == 0 && !wrapsAround)
                return true;
        }

        return false;
    }

    private Vector3 Colour(Geometry.Triangle triangle, Material material, Vector3 sample, ref Light light)
    {
        var corner = camera.Points[triangle.A];
        var toB = camera.Points[triangle.B] - corner;
        var toC = camera.Points[triangle.C] - corner;
        var toSample = sample - corner;
        // Twice the signed area on screen. Dividing by it gives u and v, the weights of B and C,
        // with the rest for A. A triangle seen edge-on has no area and takes its values from A.
        float area = toB.X * toC.Y - toB.Y * toC.X;
        float u = area == 0 ? 0 : (toSample.X * toC.Y - toSample.Y * toC.X) / area;
        float v = area == 0 ? 0 : (toB.X * toSample.Y - toB.Y * toSample.X) / area;
        var a = geometry.Vertices[triangle.A];
        var b = geometry.Vertices[triangle.B];
        var c = geometry.Vertices[triangle.C];
        var origin = geometry.Positions[triangle.A];
        var edgeB = geometry.Positions[triangle.B] - origin;
        var edgeC = geometry.Positions[triangle.C] - origin;

        // Every surface has two sides, and it is the one towards the camera that is lit.
        var normal = Vector3.Normalize(a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v + new Vector3(1e-6f));
        // The face's own normal and the sign of its screen area together tell which side is seen.
        // A product above zero means that the blended normal points away, so it is turned round.
        var plane = Vector3.Cross(edgeB, edgeC);
        if (Vector3.Dot(plane, normal) * area > 0)
            normal = -normal;

        // Shadows are soft and dear, so the samples of one pixel share them while they lie on one surface.
        if (light.Part != triangle.Part || Vector3.Dot(light.Normal, normal) < 0.8f)
            light = new Light(triangle.Part, normal, daylight.Exposure(origin + edgeB * u + edgeC * v, normal));

        var local = a.Local * (1 - u - v) + b.Local * u + c.Local * v;
        var colour = material.Colour;
        if (material.Pattern is { } pattern)
            colour *= pattern(a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v, local);
        if (material.ToppingReach > 0)
        {
            // With a reach of 0.3 and no noise, a flat top gives 1 - 0.7 = 0.3 and is fully
            // covered, while a wall gives -0.7 and stays bare.
            float above = normal.Z + 0.2f * Noise.Smooth(local * 0.4f) - (1 - material.ToppingReach);
            colour = Vector3.Lerp(colour, material.Topping, Blend.Ease(-0.14f, 0.14f, above));
        }

        colour *= (1 + material.Variation * Noise.Cell(triangle.Part)) * (triangle.IsBevel ? BevelLightening : 1);
        return daylight.Shade(material, colour, normal, light.Exposure);
    }

    private readonly record struct Light(int Part, Vector3 Normal, Vector2 Exposure);
}
