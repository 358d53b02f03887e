/*
 * Holds the mounts for icons under their names, each a painter together with the share of the box
 * left to the picture. Disc, tile and shield pass their outline to Mount as a function of inset;
 * tile adds rivets, and medal puts ribbons and a scalloped edge behind a smaller disc.
 */
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>What an icon's picture is mounted on, in a box of 100 units.</summary>
internal static class Backings
{
    /// <summary>Each is painted from its field and its metal, and leaves this share of the box to the picture.</summary>
    public static readonly Dictionary<string, (Action<Plate, Finish, Finish> Paint, float Room)> ByName = new()
    {
        ["disc"] = ((plate, field, metal) => Mount(plate, inset => Disc(49 - inset), field, metal), 0.66f),
        ["tile"] = (Tile, 0.74f),
        ["shield"] = ((plate, field, metal) => Mount(plate, inset => Shield(84 - 2.2f * inset), field, metal), 0.56f),
        ["medal"] = (Medal, 0.58f),
    };

    private static void Mount(Plate plate, Func<float, SKPath> shape, Finish field, Finish metal)
    {
        const float Rim = 6;
        // Patina and Sheen are set here for every mount, whatever the given field had.
        plate.Setting(shape, Rim, metal, field.Lighter(-0.14f) with { Patina = (0.26f, 12), Sheen = 0.16f });
        plate.Within(shape(Rim + 1), () =>
        {
            // The points reach 90 units, beyond the box, so the clip one unit inside the rim turns
            // the star into rays.
            plate.Fill(Star(12, 90, 12), Plate.Light(0.07f));
            plate.Fill(Disc(18), Plate.Light(0.22f), 11);
        });
    }

    private static void Tile(Plate plate, Finish field, Finish metal)
    {
        Mount(plate, inset => Plaque(98 - 2 * inset, 98 - 2 * inset, 11 - inset * 0.58f), field, metal);
        plate.InCorners(98, 98, () => plate.Rivet(7.5f, 7.5f, 3.6f, metal));
    }

    private static void Medal(Plate plate, Finish field, Finish metal)
    {
        plate.Lay(Trace("M8 20L32 12L46 44L33 41L26 51Z").Paired(), field.AsCloth(), 3, outline: 1.2f);
        // Sixteen scallops, from radius 45 to 49. The disc above is scaled to about 42.6, so they
        // stay visible around it.
        plate.Lay(Around(angle => 45 + 4 * MathF.Abs(float.SinPi(angle / 22.5f))), metal.Lighter(-0.06f), 4, outline: 1.2f);
        // Scaling shrinks the rim and rays along with the disc, which is why the medal leaves less
        // room than the plain disc: 0.58 against 0.66.
        plate.At(0, 0, () => Mount(plate, inset => Disc(49 - inset), field, metal), scale: 0.87f);
    }
}
