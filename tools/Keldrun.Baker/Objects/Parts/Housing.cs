/*
 * Builds whole houses, and the openings and fittings that other buildings set into their walls.
 * The methods add solids through a placed view of a model, in which X runs along the wall, Z runs
 * up and negative Y points out of it. House stacks its storeys from the ground, and for each one
 * passes from Faces to Bays to get a view for every door or window. The roof comes last, because
 * it needs the width and depth that the top storey has reached. Openings are not cut: they are
 * layers of growing thickness, so that each shows in front of the one before.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>Half-timbered houses and what is set into walls. A fitting's origin lies on the face of its wall.</summary>
internal static class Housing
{
    /// <summary>
    /// Height of one floor, and so the step from each floor to the next and the height of its
    /// framing.
    /// </summary>
    public const float Storey = 14f;

    /// <summary>
    /// Overhang of each upper storey at either side; front and back get half of it.
    /// </summary>
    private const float Jetty = 1.6f;

    /// <summary>The four faces of a block, front first, each with its length.</summary>
    public static IEnumerable<(Model Face, float Length)> Faces(this Model at, float width, float depth) =>
        Enumerable.Range(0, 4).Select(side => side % 2 == 0
            ? (at.Turn(90 * side).At(0, -depth / 2, 0), width)
            : (at.Turn(90 * side).At(0, -width / 2, 0), depth));

    /// <summary>Views spread evenly along a wall, each in the middle of its bay.</summary>
    public static IEnumerable<Model> Bays(this Model face, float length, int count) =>
        Enumerable.Range(0, count).Select(bay => face.At(length * ((bay + 0.5f) / count - 0.5f), 0, 0));

    /// <summary>A house with its gable and door to the front. With more storeys than one, the lowest is of stone.</summary>
    public static void House(this Model at, Livery livery, float width, float depth, int storeys = 1)
    {
        for (int storey = 0; storey < storeys; storey++)
        {
            // A house of a single storey is plastered and framed, since the stone floor is for
            // houses with something above it.
            bool ofStone = storey == 0 && storeys > 1;
            // The parameters themselves grow, so storeys widen one upon another and the roof below
            // fits the last. A house 20 by 24 has a second storey of 23.2 by 25.6 and a third of
            // 26.4 by 27.2.
            if (storey > 0)
                (width, depth) = (width + 2 * Jetty, depth + Jetty);
            at.Up(storey * Storey).Box(ofStone ? Stone : Plaster, width, depth, Storey);
            if (storey == 0)
                at.Box(Footing, width + 1.2f, depth + 1.2f, 3.2f);

            // Faces yields the front first, so the first bay of the ground floor takes the one
            // door, and clearing the flag turns the rest into windows.
            bool hasDoor = storey == 0;
            foreach (var (face, length) in at.Up(storey * Storey).Faces(width, depth))
            {
                // Bays are about 12 wide, and never fewer than one. A front 16 wide has one bay
                // and a door in its middle; one 20 wide has two, and the door stands 5 to the
                // side.
                int bays = Math.Max(1, (int)MathF.Round(length / 12));
                if (!ofStone)
                    face.Framing(length, Storey, bays);
                foreach (var bay in face.Bays(length, bays))
                {
                    if (hasDoor)
                        bay.Door(7, 10.5f);
                    else
                        bay.Up(4.8f).Window(livery);
                    hasDoor = false;
                }
            }
        }

        float rise = width * 0.7f;
        var top = at.Up(storeys * Storey);
        // GabledRoof runs its ridge along X, so the quarter turn brings a gable to the front, and
        // length and depth change places to match.
        top.Turn(90).GabledRoof(livery, Plaster, new(depth, width, rise));
        foreach (var gable in top.Around(2, depth / 2))
        {
            gable.Box(Timber, 1.4f, 1, rise * 0.8f);
            gable.Up(rise * 0.27f).Porthole(width * 0.1f);
        }
    }

    /// <summary>
    /// Posts stand on the borders between bays, one more than there are bays, so the count must be
    /// at least 1 and the same as is given to Bays. A length of 24 in 2 bays puts posts at -12, 0
    /// and 12, and leaves the middles at -6 and 6 free.
    /// </summary>
    public static void Framing(this Model face, float length, float height, int bays)
    {
        for (int post = 0; post <= bays; post++)
            face.At(length * (post / (float)bays - 0.5f), 0, 0).Box(Timber, 1.7f, 1.3f, height);
        face.Up(height - 1.2f).Box(Timber, length + 1.6f, 1.6f, 1.8f);
        face.Up(-0.4f).Box(Timber, length + 1.6f, 1.6f, 1.8f);
    }

    /// <summary>
    /// Runs along the foot from left to right, then back over a half circle in eight steps. The
    /// arch springs at height - width / 2, so height must be at least half the width. Arch(7, 10.5)
    /// springs at 7 and peaks at 10.5.
    /// </summary>
    public static (float X, float Z)[] Arch(float width, float height) =>
    [
        (-width / 2, 0),
        (width / 2, 0),
        .. Enumerable.Range(0, 9).Select(step => float.SinCosPi(step / 8f))
            .Select(way => (way.CosPi * width / 2, height + (way.SinPi - 1) * width / 2)),
    ];

    /// <summary>An opening under a round arch of dressed stones.</summary>
    public static void Archway(this Model at, Material filling, float width, float height)
    {
        at.Slab(filling, Arch(width, height), 1.8f);
        float stone = 1.2f + width * 0.1f;
        float radius = width / 2 + 0.3f;
        float spring = height - width / 2;
        for (int index = -3; index <= 3; index++)
        {
            // The order matters: rise to the centre of the arch, turn there, then move out along
            // the turned axis. Seven stones 26 degrees apart reach 78 degrees to either side, and
            // the middle one is taller as the keystone.
            var seat = at.Up(spring).Roll(index * 26).Up(radius - 0.5f);
            seat.Box(Dressed, radius * 0.56f, 3, index == 0 ? stone * 1.35f : stone, 0.35f);
        }

        foreach (var side in at.BothSides())
            side.At(radius + stone / 2 - 0.5f, 0, 0).Box(Dressed, stone, 2.8f, spring);
    }

    public static void Door(this Model at, float width, float height)
    {
        at.Slab(Timber.Shade(0.7f), Arch(width + 2, height + 1), 1.8f);
        at.Slab(DarkBoards.Shade(1.2f), Arch(width, height), 2.4f);
        at.At(width * 0.25f, -1.3f, height * 0.45f).Ball(Gold, 0.7f);
        at.At(0, -2, 0).Box(Dressed, width + 3, 4, 1.3f);
    }

    public static void Window(this Model at, Livery livery)
    {
        at.Box(Timber, 5.2f, 1, 6);
        at.Up(0.7f).Box(Lamplight, 3.8f, 1.3f, 4.6f, 0.1f);
        at.Box(Timber, 0.6f, 1.6f, 6, 0.1f);
        at.Up(2.8f).Box(Timber, 5, 1.6f, 0.6f, 0.1f);
        foreach (var side in at.BothSides())
            side.At(3.4f, 0, 0.3f).Box(livery.Cloth, 1.9f, 1.5f, 5.4f, 0.2f);
    }

    public static void Porthole(this Model at, float radius)
    {
        // The pitch points the view's up axis out of the wall, so the cylinder becomes a flat disc
        // on it.
        at.Pitch(90).Cylinder(Lamplight, radius, 0.8f);
        at.Pitch(90).Up(0.6f).Ring(Timber, radius, 0.7f);
    }

    public static void Chimney(this Model at, float height)
    {
        at.Box(Footing.Shade(1.1f), 5.5f, 5.5f, height, taper: 0.9f);
        at.Up(height).Box(Dressed, 6.6f, 6.6f, 2);
        // Ends 0.2 above the cap around it, which is what makes it show as the flue.
        at.Up(height + 1.2f).Box(Darkness, 3.6f, 3.6f, 1, 0.1f);
    }

    /// <summary>A small gabled window that stands out of a roof.</summary>
    public static void Dormer(this Model at, Livery livery)
    {
        // All measures below are taken before this scaling, so the box of 10 by 14 comes out 7
        // wide and 9.8 deep.
        var dormer = at.Scale(0.7f);
        dormer.Box(Plaster, 10, 14, 8);
        dormer.Up(8).Turn(90).GabledRoof(livery, Plaster, new(14, 10, 8));
        dormer.At(0, -7, 6).Porthole(2.8f);
    }
}
