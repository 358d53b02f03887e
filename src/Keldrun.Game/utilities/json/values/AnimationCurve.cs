namespace Tarnwick;

/// <summary>The stored form of a curve: its keys, and how it goes on before the first and after the last.</summary>
public sealed record AnimationCurve(
    IReadOnlyList<Keyframe> Keys, CurveWrap Before = CurveWrap.Hold, CurveWrap After = CurveWrap.Hold);
