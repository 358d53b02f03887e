/*
 * Builds the compact leaderboard row through a template, placing the parts by offsets from the
 * row's centre and handing them to the Item_Leader that fills them.
 */
namespace Tarnwick.Keldrun;

/// <summary>The row of the menu's small boards. It is lettered for a dark panel.</summary>
public static class LeaderRowLayout
{
    public const float Width = 156f, Height = 28f;

    public static ObjectTemplate Mini => new("Leader", Build);

    private static void Build(SceneObject row)
    {
        const float Left = -Width / 2f;
        var style = TextStyle.Number with { Size = 17f };
        row.Add(new Widget { Size = new Vector2(Width, Height) });
        // Left is -78, so the portrait sits at -61, the rank starts at -44 and the counter ends at
        // 70, 8 short of the edge.
        row.Add(new Item_Leader
        {
            widgetOwn = Theme.Frame(row, FrameStyle.LitRow, Width, Height),
            spriteIcon = Theme.Portrait(row, Height - 4f).HolderAt(Left + 17f, 0f),
            labelRank = Theme.Label(row, style with { Color = Theme.Colors.Gold }, 44f, Height).LeftAt(Left + 34f, 0f),
            labelCounter = Theme.Label(row, style, 72f, Height).RightAt(-Left - 8f, 0f),
        });
    }
}
