/*
 * Reads the icon list and turns each entry into a sprite plan whose layers are painted in the
 * order written. Plans checks name, size and layer count while it is enumerated, but finishes and
 * pictures are resolved only when a plan is painted. Paint sorts layers into corner marks,
 * backings and pictures, and PaintPicture finds the artwork.
 */
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.UI;

/// <summary>Paints the icons listed in Icons.txt, whose head explains the notation.</summary>
internal sealed class IconTable(SourceTree sources, Glyphs glyphs)
{
    private const string File = UIJobs.Art + "/Icons.txt";

    /// <summary>The box of 100 units in which layers are drawn, with room for outline and shadow.</summary>
    private const float Box = 112;

    /// <summary>
    /// Shared by the icons of this table, so a building used in several of them is rendered once.
    /// </summary>
    private readonly Likenesses likenesses = new();

    public IEnumerable<SpritePlan> Plans()
    {
        foreach (var (index, line) in sources.ReadText(File).Split('\n').Index())
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            if (words.Length < 3 || !int.TryParse(words[1], out int size))
                throw new BakeException(File, $"line {index + 1} needs a name, a size and at least one layer");
            yield return new SpritePlan(words[0], size, size, plate =>
            {
                // An unknown finish surfaces only here, during painting, so the line number is
                // added now to lead back to the entry.
                try
                {
                    plate.At(0, 0, () => Paint(plate, words[2..]), scale: size / Box);
                }
                catch (FormatException fault)
                {
                    throw new BakeException(File, $"line {index + 1}: {fault.Message}");
                }
            });
        }
    }

    private void Paint(Plate plate, string[] layers)
    {
        // A backing sets the scale for the pictures after it, so it must come before them in the
        // list. Marks keep their own scale.
        float room = 1;
        foreach (string layer in layers)
        {
            // For example "+check:Green/Red" gives the name "check", main finish Green and second
            // finish Red.
            string[] parts = layer.TrimStart('+').Split(':', '/');
            string name = parts[0];
            var main = parts.Length > 1 ? Finishes.Named(parts[1]) : Finishes.Gold;
            var second = parts.Length > 2 ? Finishes.Named(parts[2]) : null;
            if (layer.StartsWith('+'))
            {
                // The mark's disc has radius 50 × 0.42 = 21, so it reaches x = 52 and stays inside
                // the half box of 56.
                plate.At(31, 30, () => PaintMark(plate, name, main, second), scale: 0.42f);
            }
            else if (Backings.ByName.TryGetValue(name, out var backing))
            {
                backing.Paint(plate, main, second ?? Finishes.Brass);
                room = backing.Room;
            }
            else
            {
                plate.At(0, 0, () => PaintPicture(plate, name, main, second), scale: room);
            }
        }
    }

    private void PaintMark(Plate plate, string name, Finish main, Finish? second)
    {
        plate.Lay(Shapes.Disc(50), Finishes.Brass, 6, outline: 2.6f);
        plate.Lay(Shapes.Disc(41), Finishes.Hide, 1, outline: 1);
        plate.At(0, 0, () => PaintPicture(plate, name, main, second), scale: 0.68f);
    }

    /// <summary>
    /// A building or hero wins over an emblem of the same name, and an emblem over a glyph file.
    /// Only glyphs and digits use the second finish.
    /// </summary>
    private void PaintPicture(Plate plate, string name, Finish main, Finish? second)
    {
        if (likenesses.TryPaint(plate, name))
            return;
        if (Emblems.ByName.TryGetValue(name, out var emblem))
        {
            emblem(plate, main);
            return;
        }

        // The pattern matches exactly one digit, so "7" is set in the logo's face but "12" is
        // looked up as a glyph file.
        var shape = name is [>= '0' and <= '9'] ? glyphs.Lettering(name, 100).Fitted(84) : glyphs.Named(name).Fitted(96);
        plate.Lay(shape, main.Lighter(0.05f), new Bevel(5.5f, 0.6f), outline: 2.8f, second?.Lighter(0.05f));
    }
}
