namespace Keldrun.Engine;

/// <summary>Everything that decides where the letters of a text go. A side of the box that is 0 is no limit.</summary>
internal readonly record struct TextRequest(
    string Text,
    FontFace Face,
    float FontSize,
    float MinFontSize,
    Vector2 Box,
    bool Wraps,
    TextAlignment Alignment,
    float LineSpacing,
    string Language);
