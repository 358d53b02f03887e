namespace Tarnwick.Keldrun;

public static partial class LevelEndLayout
{
    private const float StandingsHeight = 184f, RowHeight = 32f;

    /// <summary>The players' colours, light enough to write in on dark hide.</summary>
    private static readonly Color[] PlayerColors = [Color.Hex(0xFF6450), Theme.Colors.Sky, Theme.Colors.Leaf, Color.Hex(0xFFD840)];

    private static Item_StandingsPlayers Standings(SceneObject window, string icon, string key)
    {
        const float TitleY = 68f;
        var well = Theme.Frame(window, FrameStyle.Well, ColumnWidth, StandingsHeight);
        Theme.Icon(well, icon, 34f).At(-186f, TitleY);
        Theme.Label(well, TextStyle.Heading with { Size = 21f }, 216f, 30f, key).LeftAt(-162f, TitleY);

        var item = well.Add<Item_StandingsPlayers>();
        item.labelResult = Theme.Label(well, TextStyle.Caption with { Size = 18f }, 144f, 40f).RightAt(202f, TitleY);
        (item.sliderPlayer1, item.labelPlayer1Counter) = StandingsRow(well, 1);
        (item.sliderPlayer2, item.labelPlayer2Counter) = StandingsRow(well, 2);
        (item.sliderPlayer3, item.labelPlayer3Counter) = StandingsRow(well, 3);
        (item.sliderPlayer4, item.labelPlayer4Counter) = StandingsRow(well, 4);
        return item;
    }

    private static (Slider, Label) StandingsRow(SceneObject well, int player)
    {
        var row = well.AddChild("Row").At(0f, 62f - player * RowHeight);
        var color = PlayerColors[player - 1];
        var shield = Theme.Icon(row, "Particle_Shield", 42f).At(-186f, 0f).Tinted(color).Owner;
        Theme.Label(shield, TextStyle.Caption, 0f).At(0f, 1f).Text = $"{player}";

        var name = player == 1 ? TextStyle.Body with { Size = 18f, Face = FontFace.Bold } : TextStyle.Small with { Size = 18f };
        Theme.Label(row, name with { Wraps = false }, 76f, RowHeight, player == 1 ? "Label_You" : "Label_Rival").LeftAt(-162f, 0f);
        return (Theme.Gauge(row, 226f, 24f, color).At(30f, 0f), Theme.Label(row, TextStyle.Number, 56f, RowHeight).RightAt(202f, 0f));
    }
}
