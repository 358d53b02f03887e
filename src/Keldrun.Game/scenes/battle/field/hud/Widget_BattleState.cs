namespace Tarnwick.Keldrun;

/// <summary>
/// One bar that the four players share by their strength. Set the balances in order: each starts where the last ended.
/// </summary>
public sealed class Widget_BattleState : Component
{
    /// <summary>Each has a <see cref="BarSegment"/> beside it.</summary>
    public Sprite? spritePlayer1, spritePlayer2, spritePlayer3, spritePlayer4;

    public float player1Balance { set => Place(spritePlayer1, 0f, value); }
    public float player2Balance { set => Place(spritePlayer2, EndOf(spritePlayer1), value); }
    public float player3Balance { set => Place(spritePlayer3, EndOf(spritePlayer2), value); }
    public float player4Balance { set => Place(spritePlayer4, EndOf(spritePlayer3), value, fillsTheRest: true); }

    public Color32 player1Color { set => spritePlayer1?.Color = value; }
    public Color32 player2Color { set => spritePlayer2?.Color = value; }
    public Color32 player3Color { set => spritePlayer3?.Color = value; }
    public Color32 player4Color { set => spritePlayer4?.Color = value; }

    private static float? EndOf(Sprite? sprite) => sprite?.Owner.Get<BarSegment>()?.Right;

    private static void Place(Sprite? sprite, float? start, float share, bool fillsTheRest = false)
    {
        if (sprite?.Owner.Get<BarSegment>() is not { } segment || start is not { } left)
            return;
        segment.Left = left;
        segment.Right = fillsTheRest ? 1f : left + share;
        sprite.Enabled = share > 0f;
    }
}
