namespace Keldrun.Engine;

/// <summary>A rim around the letters, <paramref name="Width"/> units thick. The default is none.</summary>
public readonly record struct TextOutline(Color Color, float Width);
