/*
 * Lays out one standings panel, with a title line above four player rows, and hands its sliders
 * and labels to the Item_StandingsPlayers that animates them. StandingsRow makes each row and
 * returns the two widgets that change later.
 */
namespace Tarnwick.Keldrun;

public static partial class LevelEndLayout
{
    /// <summary>
    /// Four rows take 128 of the 184. Centred at -18 without gaps they reach from -82 to 46, which
    /// leaves the top for the title line at 68.
    /// </summary>
    private const float StandingsHeight = 184f, RowHeight = 32f;

    /// <summary>The winner's line is written in its bar's colour, which must be light enough for that.</summary>
    private const float Lightening = 0.2f;

    private static Item_StandingsPlayers Standings(SceneObject window, string icon, string key)
    {
        const float TitleY = 68f;
        var well = Theme.Frame(window, FrameStyle.Well, ColumnWidth, StandingsHeight);
        Theme.Icon(well, icon, 34f).At(-186f, TitleY);
        Theme.Label(well, TextStyle.Heading with { Size = 21f }, 216f, 30f, key).LeftAt(-162f, TitleY);

        var item = well.Add<Item_StandingsPlayers>();
        item.labelResult = Theme.Label(well, TextStyle.Caption with { Size = 18f }, 144f, 40f).RightAt(202f, TitleY);
        var rows = well.AddChild("Rows").At(0f, -18f)
            .Add(new Table { Axis = Axis.Vertical, Pivot = 0.5f, FollowsChildren = true }).Owner;
        (item.sliderPlayer1, item.labelPlayer1Counter) = StandingsRow(rows, 1);
        (item.sliderPlayer2, item.labelPlayer2Counter) = StandingsRow(rows, 2);
        (item.sliderPlayer3, item.labelPlayer3Counter) = StandingsRow(rows, 3);
        (item.sliderPlayer4, item.labelPlayer4Counter) = StandingsRow(rows, 4);
        return item;
    }

    /// <summary>
    /// The player number runs from 1 to 4, and player 1 is the one labelled as you. Icon, name and
    /// counter repeat the title line's positions of -186, -162 and 202, so the columns line up.
    /// </summary>
    private static (Slider, Label) StandingsRow(SceneObject rows, int player)
    {
        var row = rows.AddChild("Row").Add(new Widget { Size = new Vector2(ColumnWidth, RowHeight) }).Owner;
        // A fifth of the way to white: a channel of 0.5 becomes 0.6. Shield and gauge share the
        // result.
        var color = Color.Lerp(Theme.Colors.Sides[player], Color.White, Lightening);
        var shield = Theme.Icon(row, "Particle_Shield", 42f).At(-186f, 0f).Tinted(color).Owner;
        // The number is a child of the shield, so it stays centred on the icon.
        Theme.Label(shield, TextStyle.Caption, 0f).At(0f, 1f).Text = $"{player}";

        var name = player == 1 ? TextStyle.Body with { Size = 18f, Face = FontFace.Bold } : TextStyle.Small with { Size = 18f };
        Theme.Label(row, name with { Wraps = false }, 76f, RowHeight, player == 1 ? "Label_You" : "Label_Rival")
            .LeftAt(-162f, 0f);
        return (Theme.Gauge(row, 226f, 24f, color).At(30f, 0f),
            Theme.Label(row, TextStyle.Number, 56f, RowHeight).RightAt(202f, 0f));
    }
}
