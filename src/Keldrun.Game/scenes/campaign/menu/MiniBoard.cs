namespace Tarnwick.Keldrun.Campaign;

/// <summary>A small leaderboard at the edge of the map. It is only as tall as its rows, and all of it is a button.</summary>
internal sealed class MiniBoard : Component
{
    /// <summary>Narrow enough to lie beyond the last mission when the map is scrolled to its end.</summary>
    public const float Width = 176f;

    private const float HeadHeight = 40f, RowHeight = 28f, FootHeight = 12f;

    private readonly Sprite plate;
    private readonly Label notice;
    private int? rowsShown;

    private MiniBoard(SceneObject board, string titleKey, string icon)
    {
        const float TextWidth = Width - 58f;
        plate = Theme.Dress(board, FrameStyle.DarkRow, Width, HeadHeight);
        Frame = board.Get<Widget>()!;
        Frame.Pivot = new Vector2(0.5f, 1f);
        Button = Theme.Clickable(board);

        Theme.Icon(board, icon, 30f).At(26f - Width / 2f, -21f);
        Theme.Label(board, TextStyle.Heading with { Size = 19f }, TextWidth, 28f, titleKey).LeftAt(46f - Width / 2f, -21f);
        notice = Theme.Label(board, TextStyle.Small, Width - 20f, RowHeight, "Menu_NoScore").At(0f, -HeadHeight - RowHeight / 2f);
        List = board.AddChild("List", notice.Owner.Position).Add(new Grid { CellSize = new Vector2(0f, RowHeight) }).Owner;
    }

    public Widget Frame { get; }

    public Button Button { get; }

    public SceneObject List { get; }

    public static MiniBoard AddTo(SceneObject parent, string titleKey, string icon)
    {
        var board = parent.AddChild(titleKey);
        return board.Add(new MiniBoard(board, titleKey, icon));
    }

    protected override void Update()
    {
        int rows = List.Children.Count;
        if (rows == rowsShown)
            return;

        rowsShown = rows;
        notice.Owner.Active = rows == 0;
        Frame.Height = HeadHeight + Math.Max(rows, 1) * RowHeight + FootHeight;
        plate.Height = Frame.Height + 2f * FrameStyle.DarkRow.Margin.Y;
        plate.At(0f, -Frame.Height / 2f);
        Owner.Parent?.Get<Table>()?.Arrange();
    }
}
