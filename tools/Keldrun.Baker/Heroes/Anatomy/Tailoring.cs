/*
 * Builds shared pieces of dress from a model's basic shapes, each placed relative to the model it
 * is called on, with Z up and the front towards negative Y. Piping samples a curve and uses Knot
 * to turn each sample into the tuple that Tube takes. Belt builds on Band, Pauldron on Studs, and
 * Plume on Piping for its shaft.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>Pieces of dress and gear that several heroes have.</summary>
internal static class Tailoring
{
    public static (float X, float Y, float Z, float Radius) Knot(this (Vector3 Point, float Radius) knot) =>
        (knot.Point.X, knot.Point.Y, knot.Point.Z, knot.Radius);

    /// <summary>A cord along a line that runs from 0 to 1.</summary>
    public static void Piping(this Model at, Material material, float radius, int knots, Func<float, Vector3> line) =>
        at.Tube(material, [.. Enumerable.Range(0, knots + 1).Select(knot => (line(knot / (float)knots), radius).Knot())]);

    /// <summary>A flat band around Z.</summary>
    public static void Band(this Model at, Material material, float radius, float width) => at.Lathe(material,
        [(radius - 2, -width / 2), (radius, -width / 2), (radius + 0.4f, 0), (radius, width / 2), (radius - 2, width / 2)]);

    public static void Belt(this Model at, Material strap, float radius)
    {
        at.Band(strap, radius, 4.6f);
        var buckle = at.At(0, -radius - 0.4f, -3.2f);
        // The frame starts at -3.2, half its height of 6.4, to centre on the band. Depths grow
        // from 2 to 2.3 to 2.8, so that strap and prong stand out from the gold.
        buckle.Box(Gold, 7.4f, 2, 6.4f, 0.8f);
        buckle.Up(1.5f).Box(strap, 4.2f, 2.3f, 3.4f, 0.2f);
        buckle.At(0.8f, 0, 2.7f).Box(Gold, 3.4f, 2.8f, 1, 0.3f);
    }

    public static void Pouch(this Model at)
    {
        // The origin is the top of the bag, which hangs 8 below it.
        at.Up(-8).Box(Leather, 7.5f, 5, 8, 1.6f);
        at.At(0, -0.3f, -3.6f).Box(Leather.Shade(1.25f), 8.2f, 5.6f, 4.2f, 1.2f);
        at.At(0, -3.2f, -3.2f).Ball(Gold, 1);
    }

    public static void Studs(this Model at, Material material, int count, float radius, float size)
    {
        foreach (var stud in at.Around(count, radius))
            stud.Ball(material, size);
    }

    /// <summary>A jewel in a gold setting, facing the front.</summary>
    public static void Brooch(this Model at, Material stone, float radius)
    {
        at.Pitch(90).Ring(Gold, radius, radius * 0.36f);
        at.Ball(stone, radius, radius * 0.7f, radius);
    }

    /// <summary>Overlapping plates over a shoulder.</summary>
    public static void Pauldron(this Model at, Material plate, Material rim, float radius)
    {
        for (int lame = 0; lame < 2; lame++)
        {
            // The second plate sits 3 further out, 3.6 lower and 14% smaller, tilted by 42 degrees
            // instead of 26, so it shows from under the first.
            var shell = at.At(3 * lame, 0, -3.6f * lame).Roll(26 + 16 * lame).Scale(1 - 0.14f * lame);
            shell.Scale(1, 1, 0.8f).Dome(plate, radius);
            shell.Ring(rim, radius, 0.95f);
            shell.Up(2.2f).Studs(rim, 8, radius * 0.95f, 0.7f);
        }
    }

    /// <summary>A feather that rises along Z and curls over towards X.</summary>
    public static void Plume(this Model at, Material material, float length, float curl)
    {
        // An arc of radius length / curl, where curl is the whole turn in radians, so the spine
        // keeps its length however far it bends. Curl must not be 0.
        Vector3 Spine(float along) => new Vector3(1 - MathF.Cos(curl * along), 0, MathF.Sin(curl * along)) * length / curl;
        at.Piping(material.Shade(0.85f), 0.55f, 4, along => Spine(along) - Vector3.UnitY * 0.8f);
        const int Barbs = 9;
        for (int barb = 1; barb <= Barbs; barb++)
        {
            // Dividing by 10 puts the nine barbs at 0.1 to 0.9, clear of both ends.
            float along = barb / (Barbs + 1f);
            float size = length * 0.2f * (0.5f + 0.6f * float.SinPi(along));
            foreach (var side in at.At(Spine(along)).Roll(float.RadiansToDegrees(curl * along)).BothSides())
                side.Roll(38 - 26 * along).Up(size * 0.7f).Ball(material, size * 0.42f, size * 0.24f, size);
        }
    }
}
