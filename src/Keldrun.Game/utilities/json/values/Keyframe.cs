namespace Tarnwick;

/// <summary>A key of an <see cref="AnimationCurve"/>, with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f, int TangentMode = 0);
