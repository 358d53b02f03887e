namespace Keldrun.Baker.UI;

/// <summary>How a shape rises from its edge.</summary>
/// <param name="Width">Units from the edge to the flat top.</param>
/// <param name="Steepness">Below 0 the shape is sunk instead.</param>
internal readonly record struct Bevel(float Width, float Steepness = 0.75f, bool Faceted = false)
{
    public static implicit operator Bevel(float width) => new(width);

    public static Bevel Chisel(float width) => new(width, 0.7f, Faceted: true);

    public float HeightAt(float depth)
    {
        float left = 1 - MathF.Min(depth / Width, 1);
        return Width * Steepness * (Faceted ? 1 - left : 1 - left * left);
    }
}
