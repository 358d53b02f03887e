namespace Keldrun.Baker.Ground;

/// <summary>The sights that a recipe can place. The last three are meant for the campaign map.</summary>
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
    Village,
    Castle,
    Serpent,
}
