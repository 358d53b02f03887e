namespace Keldrun.Engine;

/// <summary>
/// A copy of the letters and their outline behind them, moved by <paramref name="Offset"/> units. The default is none.
/// </summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
