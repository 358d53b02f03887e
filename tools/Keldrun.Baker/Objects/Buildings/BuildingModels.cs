using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Objects;

/// <summary>The models of all buildings.</summary>
internal static class BuildingModels
{
    public const int Levels = 5;

    /// <summary>Degrees by which every building is turned, so that its front takes the sun and one side shows in shade.</summary>
    public const float Stance = -24f;

    /// <param name="level">From 1.</param>
    public static void Build(Model at, BuildingKind kind, Livery livery, int level)
    {
        Action<Model, Livery, int> build = kind switch
        {
            BuildingKind.Town => Town.Build,
            BuildingKind.Fort => Fort.Build,
            BuildingKind.Stable => Stable.Build,
            BuildingKind.Forge => Forge.Build,
            BuildingKind.Cannon => Cannon.Build,
            BuildingKind.Outpost => Outpost.Build,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        // Larger buildings stand further back, to keep clear of the garrison number under them.
        build(at.At(0, 1.5f * level, 0).Turn(Stance), livery, level);
    }
}
