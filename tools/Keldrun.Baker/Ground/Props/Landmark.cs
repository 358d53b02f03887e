namespace Keldrun.Baker.Ground;

/// <summary>The sights that a recipe can place. None wears an owner's colour, so that none is taken for a building.</summary>
internal enum Landmark
{
    Windmill,
    Well,
    Haystacks,
    Camp,
    Lighthouse,
    StiltHut,
    Boat,
    Wreck,
    StoneCircle,
    RuinedTower,
    RuinedAbbey,
    Columns,
    Graves,
    Statue,
    Obelisk,
    Pyramid,
    Skeleton,
    GreatTree,
    Crystals,
    Altar,
}
