using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The parts of an online list's row: a picture, two lines of text, and at the right what the list adds.</summary>
internal static class OnlineRowLayout
{
    public const float Height = 74f;

    private const float PictureSize = 64f;

    private static float Right => OnlineListLayout.RowWidth / 2f;

    private static float PictureX => 44f - Right;

    /// <param name="room">What the texts leave free at the right.</param>
    public static TRow Tidings<TRow, TModel>(SceneObject row, float room)
        where TRow : Item_Tidings<TModel>, new() where TModel : ModelItem_Record<TModel>
    {
        Dress(row);
        var item = new TRow { spriteIcon = Theme.Medallion(row, null, PictureSize + 6f).HolderAt(PictureX, 0f) };
        (item.labelHeader, item.labelDescription) = Texts(row, room);
        return row.Add(item);
    }

    /// <param name="room">What the texts leave free at the right.</param>
    public static TRow Person<TRow, TModel>(SceneObject row, float room)
        where TRow : Item_Person<TModel>, new() where TModel : ModelItem_Record<TModel>
    {
        Dress(row);
        var item = new TRow { spriteIcon = Theme.Portrait(row, PictureSize).HolderAt(PictureX, 0f) };
        (item.labelHeader, item.labelDescription) = Texts(row, room);
        return row.Add(item);
    }

    /// <summary>Blue cloth over the row's plank, and under all else that the row holds.</summary>
    public static SceneObject Highlight(SceneObject row) =>
        Theme.Frame(row.Children[0], FrameStyle.LitRow, OnlineListLayout.RowWidth, Height);

    /// <summary>Keeps its children against the row's right end, closing the gaps of those that are switched off.</summary>
    public static SceneObject End(SceneObject row)
    {
        var end = Theme.Line(row, 10f).At(Right - 16f, 0f);
        end.Get<Table>()!.Pivot = 1f;
        return end;
    }

    public static Button Action(SceneObject end, string key, ButtonColor color, string icon, float width = 160f)
    {
        var button = Theme.TextButton(end, key, width, color, icon, 46f);
        button.Caption.FontSize = 21f;
        return button;
    }

    private static void Dress(SceneObject row) => Theme.Dress(row, FrameStyle.DarkRow, OnlineListLayout.RowWidth, Height);

    private static (Label Header, Label Description) Texts(SceneObject row, float room)
    {
        float left = PictureX + 46f, width = Right - room - left;
        return (Theme.Label(row, TextStyle.Heading with { Size = 23f }, width, 30f).LeftAt(left, 16f),
            Theme.Label(row, TextStyle.Body with { Size = 19f, LineSpacing = 0.85f }, width, 36f).LeftAt(left, -14f));
    }
}
