/*
 * Builds two boards from the symbols and the reckoning that the game itself uses. AddValues lists
 * each symbol with its reward, and AddRules shows one example line for each kind of result. Both
 * get their frame from AddBoard and their evenly spread rows from AddRow. The highlights that
 * AddRules hands out start hidden, and SlotCabinet switches them.
 */
using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

/// <summary>The two boards beside the slot machine: what each symbol is worth, and how a line is reckoned.</summary>
internal static class PayTableLayout
{
    private const float Width = 228f, Height = 500f, RowWidth = Width - 24f;

    /// <summary>Where the rows begin under a board's heading, and the room that they share.</summary>
    private const float RowsTop = 186f, RowsHeight = 426f;

    /// <summary>
    /// Only names and rewards are read here, so the size can be zero. AddRules picks its examples
    /// by index in this order.
    /// </summary>
    private static readonly List<SlotType> ByValue = Symbols(Vector2.Zero);

    public static SceneObject AddValues(SceneObject screen)
    {
        var board = AddBoard(screen, "Slots_Values");
        // Reversed before it is numbered, so that row 0, the top one, gets the dearest symbol.
        foreach (var (index, symbol) in Enumerable.Reverse(ByValue).Index())
        {
            var row = AddRow(board, index, ByValue.Count);
            Theme.Icon(row, symbol.spriteName, 62f).At(-52f, 0f);
            Theme.Label(row, TextStyle.Number with { Size = 26f }, 104f, 40f).RightAt(86f, 0f).Text =
                $"{symbol.reward}[Currency_Coins]";
        }

        return board;
    }

    /// <param name="lights">Hidden highlights of the rules, by the number of symbols alike.</param>
    public static SceneObject AddRules(SceneObject screen, out SceneObject[] lights)
    {
        var board = AddBoard(screen, "Slots_Rules");
        // The array runs from one alike to three, as SlotCabinet expects, while the row numbers
        // run the other way to put the triple on top.
        lights =
        [
            AddRule(AddRow(board, 2, slotsX), "Slots_Mixed", 0, 2, 3),
            AddRule(AddRow(board, 1, slotsX), "Slots_Pair", 2, 2, 0),
            AddRule(AddRow(board, 0, slotsX), "Slots_Triple", 3, 3, 3),
        ];
        return board;
    }

    private static SceneObject AddBoard(SceneObject screen, string headingKey)
    {
        var board = Theme.Frame(screen, FrameStyle.Panel, Width, Height);
        Theme.Label(board, TextStyle.Heading, RowWidth - 16f, 36f, headingKey).At(0f, 220f);
        Theme.Divider(board, RowWidth).At(0f, 196f);
        return board;
    }

    /// <summary>
    /// Row 0 is the top one. Six rows have a pitch of 71 and a first centre at 186 - 35.5 = 150.5;
    /// three have a pitch of 142 and start at 115.
    /// </summary>
    private static SceneObject AddRow(SceneObject board, int index, int count)
    {
        const float Gap = 5f;
        float pitch = RowsHeight / count;
        return Theme.Frame(board, FrameStyle.DarkRow, RowWidth, pitch - Gap).At(0f, RowsTop - (index + 0.5f) * pitch);
    }

    private static SceneObject AddRule(SceneObject row, string key, params int[] example)
    {
        var size = row.Get<Widget>()!.Size;
        var light = Theme.Frame(row, FrameStyle.LitRow, size.X, size.Y);
        light.Active = false;
        SlotType[] line = [.. example.Select(index => ByValue[index])];
        foreach (var (x, symbol) in line.Index())
            Theme.Icon(row, symbol.spriteName, 54f).At((x - centerX) * 60f, 36f);
        // Comes from the same Reckon as the win, so the board follows any change of the factors.
        // The pair 2, 2, 0 reads 25x10+5.
        Theme.Label(row, TextStyle.Number with { Color = Theme.Colors.Gold }, size.X, 32f).At(0f, -8f).Text = Reckon(line).Sum;
        Theme.Label(row, TextStyle.Body with { Size = 17f, LineSpacing = 0.8f }, size.X - 14f, 42f, key).At(0f, -43f);
        return light;
    }
}
