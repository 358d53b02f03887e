namespace Keldrun.Baker.Modelling;

/// <summary>What a pattern multiplies a material's colour by.</summary>
/// <param name="uv">Across and up the surface, in the part's own units.</param>
/// <param name="local">The point in the part's own space, so that a pattern moves with its part.</param>
internal delegate Vector3 Pattern(Vector2 uv, Vector3 local);
