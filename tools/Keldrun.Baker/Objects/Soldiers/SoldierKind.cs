namespace Keldrun.Baker.Objects;

/// <summary>Named as in the sprites: the spearman, the rider and the armoured foot soldier.</summary>
internal enum SoldierKind
{
    Usual,
    Light,
    Heavy,
}
