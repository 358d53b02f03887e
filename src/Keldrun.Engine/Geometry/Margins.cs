namespace Keldrun.Engine;

/// <summary>A length for each side, in whole units.</summary>
public readonly record struct Margins(int Left, int Right, int Top, int Bottom);
