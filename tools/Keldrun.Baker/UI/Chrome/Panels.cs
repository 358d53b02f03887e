/*
 * Plans the stretchable surfaces that hold content, and a few plain sprites such as the glow and
 * the medallion. Most go through Sliced, which adds the shadow margin to both the sprite's size
 * and its rim, then calls the painter with the size of the body alone. Painters therefore draw
 * centred shapes without knowing about the margin. PaintWell is shared with the scroll track in
 * Controls.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>Cards, rows, plates and wells, each with room around it for its shadow.</summary>
internal static class Panels
{
    private const int ShadowMargin = 6;

    // Quieter than the timber of the frames, because small print lies on it.
    private static readonly Finish Plank = Wood with { Tone = 0.4f, Grain = (x, y) => 0.6f * Veins.Wood(x, y) };

    public static IEnumerable<SpritePlan> Plans() =>
    [
        Sliced("Frame_RowDark", 400, 88, 14, (plate, width, height) =>
            PaintSlab(plate, width, height, Plank, Brass.Lighter(-0.1f))),
        Sliced("Frame_RowLit", 400, 88, 14, (plate, width, height) =>
            PaintSlab(plate, width, height, Blue.AsCloth().Lighter(-0.2f), Gold)),
        Sliced("Frame_Panel", 240, 140, 22, (plate, width, height) =>
        {
            plate.Shadow(Box(width, height, 5), 2.2f, 2, 0.8f);
            var face = Hide with { Patina = (0.2f, 12) };
            plate.Setting(inset => Box(width - 2 * inset, height - 2 * inset, 5 - inset), 3.4f, Brass, face);
            plate.InCorners(width, height, () => plate.CornerCap(Brass));
        }),
        Sliced("Frame_Chip", 96, 32, 14, (plate, width, height) =>
            plate.Setting(inset => Box(width - 2 * inset, height - 2 * inset, 14 - inset), 2.4f, Brass, Hide.Lighter(-0.12f))),
        Sliced("Frame_Picture", 72, 72, 22, (plate, width, height) =>
        {
            // Only a border 4.5 wide is laid, so the middle stays open for whatever is shown
            // behind it.
            plate.Lay(Box(width, height, 5).Without(Box(width - 9, height - 9, 2)), Brass, 2.2f);
            plate.InCorners(width, height, () => plate.At(0, 0, () => plate.CornerCap(Brass), scale: 0.58f));
        }),
        Sliced("Frame_Well", 64, 64, 16, (plate, width, height) => PaintWell(plate, Box(width, height, 7), 0.86f)),
        Sliced("Frame_WellLight", 64, 64, 16, (plate, width, height) =>
        {
            // Drawn first and 0.9 lower than the well, so that what remains visible is a light lip
            // along the bottom edge.
            plate.Line(Box(width, height, 7).Moved(0, 0.9f), 1, Plate.Light(0.7f));
            plate.Fill(Box(width, height, 7), new SKColor(0x8A, 0x55, 0x1C, 0x34));
            plate.Hollow(Box(width, height, 7), 2, 0.32f);
            plate.Line(Box(width, height, 7), 0.9f, new SKColor(0x6B, 0x3F, 0x18, 0x90));
        }),
        new("Frame_Glow", 80, 80, plate => plate.Fill(Box(48, 48, 8), SKColors.White, 5.5f)) { Rim = (34, 34) },
        new("Frame_Medallion", 128, 128, PaintMedallion),
        new("White", 8, 8, plate => plate.Mist(_ => 1)) { Rim = (2, 2) },
        new("Vignette", 128, 72, plate => plate.Mist(point => 0.5f + 0.36f * MathF.Pow(point.Length(), 1.8f))),
    ];

    /// <summary>
    /// Darkness is a share from 0 to 1 that becomes the alpha byte: 0.6 gives 153 and 0.86 gives
    /// 219. Values above 1 do not fit the byte.
    /// </summary>
    public static void PaintWell(Plate plate, SKPath shape, float darkness)
    {
        // The later layers cover this line except where it sticks out below, which makes the well
        // look sunk.
        plate.Line(shape.Moved(0, 0.9f), 1.2f, Plate.Light(0.2f));
        plate.Fill(shape, new SKColor(0x1E, 0x10, 0x08, (byte)(255 * darkness)));
        plate.Hollow(shape, 2.6f);
        plate.Line(shape, 1, Plate.Dark(0.7f));
    }

    /// <summary>
    /// Rim is counted from the edge of the body. Frame_Panel's 240 by 140 with a rim of 22 becomes
    /// a sprite of 252 by 152 with a rim of 28. Corner ornaments must fit inside the rim or they
    /// will stretch.
    /// </summary>
    private static SpritePlan Sliced(string name, int width, int height, int rim, Action<Plate, int, int> paint) =>
        new(name, width + 2 * ShadowMargin, height + 2 * ShadowMargin, plate => paint(plate, width, height))
        {
            Rim = (rim + ShadowMargin, rim + ShadowMargin),
        };

    private static void PaintSlab(Plate plate, int width, int height, Finish face, Finish metal)
    {
        // Sheen and Patina are replaced here, so values set on the face by a caller have no
        // effect; its tone and grain are kept.
        plate.Lay(Plaque(width, height, 7), face with { Sheen = 0.16f, Patina = (0.16f, 7) }, new Bevel(3, 0.6f), outline: 1.1f);
        // A stroke of 2 centred 1 unit inside the edge ends flush with the slab.
        plate.Raise(Plaque(width - 2, height - 2, 6.6f).Stroked(2), metal, 1);
    }

    private static void PaintMedallion(Plate plate)
    {
        // The sine repeats every 15 degrees, giving 24 scallops between radius 57 and 59. They
        // show around the disc of 54 laid over them.
        plate.Lay(Around(angle => 57 + 2 * MathF.Abs(float.SinPi(angle / 15))), Brass.Lighter(-0.08f), 4, outline: 1.2f);
        plate.Setting(inset => Disc(54 - inset), 6, Brass, Finishes.Night.Lighter(-0.04f) with { Patina = (0.25f, 12) });
        plate.Fill(Disc(26), new SKColor(0x6C, 0x94, 0xD8, 0x50), 12);
    }
}
