namespace Tarnwick.Keldrun;

/// <summary>
/// A run's sprite sets, each table indexed by player id. The battle field fills them before a level loads; without it they
/// stay empty and every item goes without a sprite.
/// </summary>
internal sealed class SpriteTables
{
    public List<Spriteset> town = [];
    public List<Spriteset> fort = [];
    public List<Spriteset> stable = [];
    public List<Spriteset> forge = [];
    public List<Spriteset> cannon = [];
    public List<Spriteset> outpost = [];
    public List<Spriteset> light = [], usual = [], heavy = [];
    public List<Spriteset> lightLeader = [];
    public List<Spriteset> usualLeader = [];
    public List<Spriteset> heavyLeader = [];

    public static SpriteTables Current => Run.Singleton<SpriteTables>();

    public static List<SpriteRecord?>? Of(List<Spriteset> table, int playerID) =>
        table.Count > 0 ? table[playerID].sprites : null;
}
