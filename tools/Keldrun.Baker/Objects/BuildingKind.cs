namespace Keldrun.Baker.Objects;

/// <summary>The game's kinds of building. The baker does not reference the game, so it keeps a list of its own.</summary>
internal enum BuildingKind
{
    Town,
    Fort,
    Stable,
    Forge,
    Cannon,
    Outpost,
}
