/*
 * Adds yard clutter, stalls, tents, fires and wheels to a building through the view it is given,
 * mostly with the origin on the ground under the middle of the prop. Larger props borrow from the
 * other parts: the well wears a small gabled roof, the stall spaces its goods and awning with the
 * wall helpers, and the brazier carries a fire. Nothing is kept between calls, and the small
 * irregularities come from counters and indices, so a prop is built from the same numbers each
 * time.
 */
using Keldrun.Baker.Maths;
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>The small things that make a building look lived in.</summary>
internal static class Props
{
    public static void Barrel(this Model at)
    {
        at.Lathe(Boards with { Pattern = Patterns.Planks(2) }, [(2.7f, 0), (3.4f, 2.2f), (3.4f, 5), (2.7f, 7.2f)]);
        // The lid: it closes the turned shell 0.4 below the rim.
        at.Cylinder(Wood.Shade(0.85f), 2.7f, 6.8f);
        at.Up(1.7f).Ring(Iron, 3.1f, 0.42f);
        at.Up(5.5f).Ring(Iron, 3.1f, 0.42f);
    }

    public static void Crate(this Model at)
    {
        at.Box(Boards.Shade(1.12f), 6.4f, 6.4f, 6.4f);
        // Each face brings the post at its own right-hand end, so four faces fill four corners
        // without doubling any.
        foreach (var face in at.Around(4, 3.1f))
        {
            face.At(3, 0, 0).Box(Timber, 1.2f, 1.2f, 6.7f, 0.2f);
            face.Beam(Timber, new(-2.6f, 0, 0.6f), new(2.6f, 0, 5.8f), 1);
        }
    }

    public static void Haystack(this Model at, float radius)
    {
        at.Lathe(Straw, [(radius * 0.9f, 0), (radius, radius * 0.5f), (radius * 0.75f, radius * 1.2f), (0, radius * 1.9f)]);
        // The pole is longer than the stack is high, 2.3 against 1.9 radii, so its tip shows.
        at.Cylinder(Timber, 0.6f, radius * 2.3f);
    }

    public static void Bush(this Model at, float radius)
    {
        // A different number for each lump, or the tufts would be copies of one another.
        int seed = 0;
        foreach (var tuft in at.Around(3, radius * 0.5f))
            tuft.Up(radius * 0.45f).Lump(Leaves, radius * 0.7f, ++seed);
        at.Up(radius * 0.95f).Lump(Leaves.Shade(1.2f), radius * 0.7f, 0);
    }

    /// <summary>
    /// Rails join each post to the one before it, so order matters, and a closed fence must name
    /// its first post again at the end. No posts give no fence.
    /// </summary>
    public static void Fence(this Model at, params ReadOnlySpan<(float X, float Y)> posts)
    {
        var rail = Wood.Shade(1.22f);
        for (int index = 0; index < posts.Length; index++)
        {
            var (x, y) = posts[index];
            at.At(x, y, 0).Roll(5 * Noise.Cell(index)).Box(rail, 1.9f, 1.9f, 8);
            // Two rails, at heights 3 and 6.2. The test on index spares the first post, which has
            // none before it.
            for (float z = 3; index > 0 && z < 7; z += 3.2f)
                at.Beam(rail, new(posts[index - 1].X, posts[index - 1].Y, z), new(x, y, z), 1.2f);
        }
    }

    public static void Well(this Model at, Livery livery)
    {
        at.Lathe(Footing, [(5, 0), (5, 4.5f)]);
        at.Up(4.5f).Ring(Dressed, 4.3f, 1.1f);
        at.Cylinder(Water, 4, 4);
        foreach (var side in at.BothSides())
            side.At(4.3f, 0, 4).Box(Timber, 1.2f, 1.2f, 9);
        // The posts end at 13, where the roof begins. Scaling shrinks its overhang too, leaving a
        // length of 8.4 between the gable walls.
        at.Up(13).Scale(0.6f).GabledRoof(livery, Boards, new(14, 9, 7));
    }

    public static void MarketStall(this Model at, Livery livery)
    {
        at.Box(Boards, 14, 7, 4.5f);
        int fruit = 0;
        // The colour uses the count before it is raised and the shape the count after, so the
        // heaps alternate in colour and take the numbers 1 to 4.
        foreach (var heap in at.At(0, -1.5f, 5).Bays(13, 4))
            heap.Lump(fruit++ % 2 == 0 ? Straw : Leaves.Shade(1.4f), 1.7f, fruit);
        foreach (var (corner, length) in at.Faces(14, 7))
            corner.At(length / 2, 0, 0).Box(Timber, 1, 1, 12);
        // Five bays of 17 are 3.4 wide, exactly a stripe, so the awning has no gaps. An odd number
        // puts the owner's cloth at both edges.
        foreach (var (index, stripe) in at.Up(13).Pitch(18).Bays(17, 5).Index())
        {
            var cloth = index % 2 == 0 ? livery.Cloth : Linen;
            stripe.Box(cloth, 3.4f, 10, 0.8f, 0.2f);
            stripe.At(0, -5, -0.3f).Ball(cloth, 1.7f, 0.5f, 1.7f);
        }
    }

    public static void Tent(this Model at, Livery livery, float radius)
    {
        var striped = Linen with
        {
            Pattern = (uv, _) => float.SinPi(uv.X / radius * 8 / MathF.PI) > -0.45f ? livery.Cloth.Colour : Vector3.One,
        };
        at.Lathe(striped, [(radius, 0), (radius * 0.88f, radius * 0.85f)]);
        var canopy = at.Up(radius * 0.8f);
        canopy.Lathe(livery.Cloth, [(radius, 0), (radius * 0.4f, radius * 0.5f), (0, radius * 1.1f)]);
        foreach (var scallop in canopy.Around(14, radius * 0.97f))
            scallop.Ball(livery.Device, radius * 0.2f, 0.5f, radius * 0.15f);
        canopy.Up(radius * 1.1f).Ball(Gold, 1.3f);
        // Leans with the wall, which draws in by 0.12 radii over a height of 0.85, or about 8
        // degrees. Change the wall's profile and this angle must follow.
        at.At(0, -radius, 0).Pitch(-8).Slab(Darkness, [(-radius * 0.35f, 0), (radius * 0.35f, 0), (0, radius * 0.75f)], 1);
    }

    public static void Fire(this Model at, float size)
    {
        var fire = at.Scale(size);
        // The fourth number of a point is the thickness there, so ending on 0 draws each tongue to
        // a tip.
        fire.Tube(Flame, (0, -0.3f, 0, 0.5f), (0.1f, -0.3f, 0.7f, 0.5f), (-0.1f, -0.3f, 1.6f, 0));
        foreach (var tongue in fire.Turn(60).Around(3, 0.4f))
            tongue.Tube(Embers, (0, 0, 0, 0.5f), (0, -0.1f, 0.7f, 0.5f), (0.2f, 0.3f, 2, 0));
    }

    public static void Brazier(this Model at, float height)
    {
        at.Cylinder(Iron, 1.2f, height, 0.6f);
        at.Up(height).Cylinder(Iron, 1.2f, 2, 2.8f);
        at.Up(height + 2).Fire(2.4f);
    }

    /// <summary>A spoked wheel standing in the plane of X and Z.</summary>
    public static void Wheel(this Model at, Material material, float radius)
    {
        // The wheel is built as if lying flat around its axle, and this pitch stands it up. The
        // origin is the hub, so a caller raises it to rest on the ground.
        var axle = at.Pitch(90);
        axle.Ring(material, radius * 0.8f, radius * 0.17f);
        axle.Ring(Iron, radius * 0.93f, radius * 0.13f);
        axle.Ball(Gold, radius * 0.26f);
        foreach (var spoke in axle.Around(6, 0))
            spoke.Rod(material, default, new(radius * 0.8f, 0, 0), radius * 0.11f);
    }
}
