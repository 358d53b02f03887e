using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The slot machine's grid, its symbols and what they pay. Rows are counted from the bottom.</summary>
public abstract class Model_Slots : Model
{
    public const int slotsX = 3;
    public const int slotsY = 4;
    public const int centerX = 1;

    /// <summary>The row of the pay line.</summary>
    public const int centerY = 1;

    public const int PairFactor = 10;
    public const int TripleFactor = 100;

    /// <summary>From the commonest and cheapest to the rarest.</summary>
    public static List<SlotType> Symbols(Vector2 size) =>
    [
        new(32, 5, "Button_CoinsPack_1", size),
        new(16, 10, "Button_CoinsPack_2", size),
        new(8, 25, "Button_CoinsPack_3", size),
        new(4, 50, "Button_CoinsPack_4", size),
        new(2, 75, "Button_CoinsPack_5", size),
        new(1, 100, "Button_Awards", size),
    ];

    /// <summary>What the reels that have stopped so far are worth, and the sum that shows why.</summary>
    public static (int Win, string Sum) Reckon(ReadOnlySpan<SlotType> line) => line switch
    {
        [var a] => (a.reward, $"{a.reward}"),
        [var a, var b] when a == b => (a.reward * PairFactor, $"{a.reward}x{PairFactor}"),
        [var a, var b] => (a.reward + b.reward, $"{a.reward}+{b.reward}"),
        [var a, var b, var c] when b == c => (a.reward * TripleFactor, $"{a.reward}x{TripleFactor}"),
        [.. var before, var last] when Reckon(before) is var (win, sum) => (win + last.reward, $"{sum}+{last.reward}"),
        _ => (0, ""),
    };

    /// <summary>A symbol. The operators compare by sprite, and an absent symbol matches nothing.</summary>
    public sealed class SlotType(double winProbability, int reward, string spriteName, Vector2 spriteBaseSize)
    {
        public readonly string spriteName = spriteName;
        public readonly Vector2 spriteBaseSize = spriteBaseSize;

        /// <summary>Its weight when a triple's symbol is drawn.</summary>
        public readonly double winProbability = winProbability;

        /// <summary>In coins.</summary>
        public readonly int reward = reward;

        public static bool operator ==(SlotType? a, SlotType? b) =>
            a is not null && b is not null && a.spriteName == b.spriteName;

        public static bool operator !=(SlotType? a, SlotType? b) => !(a == b);

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);

        public override int GetHashCode() => spriteName.GetHashCode(StringComparison.Ordinal);
    }
}
