/*
 * Raises fortifications from plain boxes and cylinders, each starting on the ground at the origin.
 * Turret and Keep work upwards from footing to wall to crown and hand their tops to the roof
 * methods, while Rampart and Keep share Merlons for their battlements. Heights near the top are
 * measured down from the wall's own height, so a taller tower keeps the same crown.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>Towers, curtain walls and their battlements.</summary>
internal static class Stonework
{
    /// <summary>
    /// The spacing aimed at; Merlons stretches or squeezes it to fit a whole number.
    /// </summary>
    private const float MerlonSpacing = 7f;

    /// <summary>A round tower on a battered foot, under a spire.</summary>
    public static void Turret(this Model at, Livery livery, float radius, float height)
    {
        at.Cylinder(Footing, radius + 1.8f, 6, radius + 0.3f);
        at.Cylinder(Stone, radius, height);
        at.Up(height - 6).Lathe(Dressed, [(radius, 0), (radius + 1.3f, 1.8f), (radius + 1.3f, 6)]);
        // Slits sit 16 below the top but never under 7, which clears the footing; that floor takes
        // over in turrets lower than 23.
        foreach (var face in at.Turn(10).Up(MathF.Max(7, height - 16)).Around(4, radius))
            face.ArrowSlit();
        at.Up(height).Spire(livery, radius + 3.4f, radius * 2.3f);
    }

    /// <summary>A square tower with battlements, and a roof rising behind them.</summary>
    public static void Keep(this Model at, Livery livery, float width, float height)
    {
        at.Box(Footing, width + 4, width + 4, 7, taper: 0.9f);
        at.Box(Stone, width, width, height);
        at.Up(height - 2).Box(Dressed, width + 4, width + 4, 3.5f);
        foreach (var (face, length) in at.Up(height).Faces(width + 2, width + 2))
        {
            face.Up(1).Merlons(length, toTheCorners: true);
            foreach (var corbel in face.Up(-4.4f).Bays(length, (int)(length / 5)))
                corbel.Box(Dressed.Shade(0.9f), 2, 2, 2.6f);
        }

        foreach (var face in at.Up(height - 17).Around(4, width / 2))
        {
            // Spreading two bays over 1.3 widths puts the slits 0.325 of the width from the
            // middle, clear of the banner, which reaches 0.18.
            foreach (var bay in face.Bays(width * 1.3f, 2))
                bay.ArrowSlit();
            face.Up(12).Banner(livery, width * 0.36f, 17);
        }

        // Narrower than the tower and begun below the tops of the merlons, so it seems to rise
        // from behind them.
        at.Up(height + 3.5f).PyramidRoof(livery, width - 1, width * 0.72f);
    }

    /// <summary>A stretch of curtain wall along X.</summary>
    public static void Rampart(this Model at, float length, float height)
    {
        at.Box(Footing, length, 7.4f, 4);
        at.Box(Stone, length, 6, height);
        at.Up(height - 1).Box(Dressed.Shade(0.88f), length, 7.2f, 1.8f);
        at.At(0, -2.4f, height).Merlons(length);
    }

    public static void Merlons(this Model at, float length, bool toTheCorners = false)
    {
        int count = Math.Max(1, (int)MathF.Round(length / MerlonSpacing));
        // The shift of half a bay puts the last merlon on the wall's end and leaves the other end
        // to the next face, so each corner of a keep gets one. A length of 22 holds 3, at -3.7,
        // 3.7 and 11.
        foreach (var merlon in at.At(toTheCorners ? length / count / 2 : 0, 0, 0).Bays(length, count))
            merlon.Box(Dressed, 4.2f, toTheCorners ? 3.4f : 2.6f, 4.4f);
    }

    public static void Gate(this Model at, float width, float height)
    {
        at.Archway(DarkBoards, width, height);
        foreach (float z in (ReadOnlySpan<float>)[height * 0.22f, height * 0.55f])
            at.Up(z).Box(Iron, width, 2.3f, 1, 0.2f);
        at.At(0, -3, 0).Box(Dressed, width + 4, 5, 1.2f);
    }

    public static void ArrowSlit(this Model at)
    {
        // The surround starts lower and is larger, leaving a pale rim of 0.7 below the slit and
        // 0.9 elsewhere.
        at.Up(-0.7f).Slab(Dressed, Housing.Arch(3.8f, 7.6f), 1);
        at.Slab(Darkness, Housing.Arch(2, 6), 1.3f);
    }
}
