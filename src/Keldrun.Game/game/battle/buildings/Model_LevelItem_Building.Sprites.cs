/*
 * Keeps a building's pictures in step with its kind, owner and level. UpdateSpriteset chooses the
 * lists for the kind and the owner and ends in ShowLevel, which sets the sprite for the level.
 * FallTo calls UpdateSpriteset once level and playerID have their new values, while an upgrade
 * changes only the level and so calls ShowLevel alone.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Building
{
    /// <summary>
    /// The building's picture at each level. Like the soldiers' frames, null where the battle runs without art.
    /// </summary>
    public List<SpriteRecord?>? spritesetLevels;

    public List<SpriteRecord?>? spritesetUnitNormal;
    public List<SpriteRecord?>? spritesetUnitLeader;

    /// <summary>
    /// These properties return by ref, so assigning to one replaces the list in the current tables
    /// themselves.
    /// </summary>
    public static ref List<Spriteset> spritesetTown => ref SpriteTables.Current.town;
    public static ref List<Spriteset> spritesetFort => ref SpriteTables.Current.fort;
    public static ref List<Spriteset> spritesetStable => ref SpriteTables.Current.stable;
    public static ref List<Spriteset> spritesetForge => ref SpriteTables.Current.forge;
    public static ref List<Spriteset> spritesetCannon => ref SpriteTables.Current.cannon;
    public static ref List<Spriteset> spritesetOutpost => ref SpriteTables.Current.outpost;

    /// <summary>Picks the pictures for the kind and the owner.</summary>
    public void UpdateSpriteset()
    {
        var tables = _level.sprites;
        var (levels, soldier, leader) = type switch
        {
            Type.Fort => (tables.fort, tables.usual, tables.usualLeader),
            Type.Stable => (tables.stable, tables.light, tables.lightLeader),
            Type.Forge => (tables.forge, tables.heavy, tables.heavyLeader),
            Type.Cannon => (tables.cannon, tables.usual, tables.usualLeader),
            Type.Outpost => (tables.outpost, tables.usual, tables.usualLeader),
            _ => (tables.town, tables.usual, tables.usualLeader),
        };

        spritesetLevels = SpriteTables.Of(levels, playerID);
        spritesetUnitNormal = SpriteTables.Of(soldier, playerID);
        spritesetUnitLeader = SpriteTables.Of(leader, playerID);
        ShowLevel();
    }

    /// <summary>
    /// Levels count from 1 and the list from 0. Without art the list is null, and the sprite
    /// becomes null with it.
    /// </summary>
    private void ShowLevel() => sprite = spritesetLevels?[level - 1];
}
