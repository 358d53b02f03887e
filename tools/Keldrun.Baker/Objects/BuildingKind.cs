namespace Keldrun.Baker.Objects;

internal enum BuildingKind
{
    Town,
    Fort,
    Stable,
    Forge,
    Cannon,
    Outpost,
}
