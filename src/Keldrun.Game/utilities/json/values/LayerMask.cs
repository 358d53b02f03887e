namespace Tarnwick;

/// <summary>A bit for each scene layer, as in <see cref="Camera.CullingMask"/>.</summary>
public readonly record struct LayerMask(int Value);
