/*
 * Paints the title logo and the small crest, both built from a shield, swords and the same keep.
 * Plan hands Paint to the baker as a sprite, while PaintCrest draws on a plate that its caller
 * provides. In both, the swords go down first and the shield covers their middles.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>The game's name in chiselled gold before its arms, and the arms alone as the window's icon.</summary>
internal sealed class Logo(Glyphs glyphs)
{
    public SpritePlan Plan() => new("Logo", 620, 372, Paint);

    public void PaintCrest(Plate plate)
    {
        plate.At(0, 0, () => Emblems.CrossedSwords(plate), scale: 1.3f);
        plate.Setting(inset => Shield(92 - 2.2f * inset), 7, Gold, Red);
        plate.Lay(Keep().Scaled(0.66f), Ivory, 3, outline: 1.5f);
    }

    /// <summary>
    /// Only the right half is traced and then mirrored. The window straddles the middle, so it is
    /// cut out after the halves are joined.
    /// </summary>
    private static SKPath Keep() => Trace("M0-46H7V-36H15V-46H30V-24L22-16L26 34H32V44H10V24A10 12 0 0 0 0 12Z").Paired()
        .Without(Box(8, 18, 4).Moved(0, -10));

    private static void PaintGreatsword(Plate plate)
    {
        plate.Lay(Trace("M0-246L15-216L13 150H-13L-15-216Z"), Steel, Bevel.Chisel(16), outline: 2.2f);
        plate.Lay(Box(15, 62, 4).Moved(0, 186), Leather.Lighter(-0.12f), 7, outline: 2);
        plate.Engrave(Trace("M-7 176l14-5M-7 185l14-5M-7 194l14-5M-7 203l14-5"), 1.4f);
        plate.Lay(Trace("M0 142Q22 153 42 142Q54 146 48 158Q22 166 0 163Z").Paired(), Gold, 7, outline: 2);
        plate.Lay(Star(4, 16, 12).Moved(0, 219), Gold, Bevel.Chisel(10), outline: 2);
        plate.Jewel(0, 219, 4.5f, Ruby);
    }

    private void Paint(Plate plate)
    {
        // The turn is nested inside the mirroring, so the second sword leans the opposite way
        // without an angle of its own.
        foreach (bool mirrored in new[] { false, true })
            plate.At(0, -4, () => plate.At(0, 0, () => PaintGreatsword(plate), degrees: 47), mirrored: mirrored);
        plate.Shadow(Shield(236), 7, 6);
        plate.Setting(inset => Shield(236 - 2.2f * inset), 13, Brass, Red.AsCloth() with { Patina = (0.3f, 22) });
        plate.Lay(Keep().Scaled(0.86f).Moved(0, -66), Gold, Bevel.Chisel(4), outline: 1.4f);
        plate.At(0, 98, () => plate.Flourish(Gold), scale: 0.62f);

        var word = glyphs.Lettering("Keldrun", 120).Fitted(570).Moved(-4, 22);
        // Wide lines go down before narrow ones, so an ink rim stays visible around the brown. The
        // copies moved down by 3 units give the letters their thickness, and the gold face must
        // come last.
        plate.Shadow(word.Stroked(16), 5, 7, 0.8f);
        plate.Line(word.Moved(0, 3), 15, Plate.InkColour);
        plate.Line(word, 15, Plate.InkColour);
        plate.Line(word.Moved(0, 3), 9, new SKColor(0x4A, 0x22, 0x0C));
        plate.Line(word, 9, new SKColor(0x74, 0x3C, 0x12));
        plate.Lay(word, Gold with { Sheen = 0.6f, Tone = 0.56f }, Bevel.Chisel(6), outline: 1.3f);
    }
}
