namespace Keldrun.Engine;

/// <summary>Everything about a text's look that does not move its letters.</summary>
/// <param name="Color">Of the letters outside colour tags. Its alpha fades the whole text.</param>
/// <param name="Tint">Multiplies every colour, the icons' too.</param>
internal readonly record struct TextInk(Color Color, Color Tint, TextOutline Outline, TextShadow Shadow, FontFace Face);
