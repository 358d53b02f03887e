/*
 * Builds the names by which buildings and soldiers are found in the objects atlas, and combines
 * its arrays and counts to list them all.
 */
namespace Keldrun.Tools.Sheets;

/// <summary>The names in the objects atlas.</summary>
public static class ObjectSprites
{
    /// <summary>
    /// Facing and step share one frame index: facing 12, step 1 is 12 * 4 + 1 = 49, which Soldier
    /// doubles to 098.
    /// </summary>
    public const int Levels = 5, Facings = 16, Steps = 4;

    public static readonly string[] Players = ["Red", "Blue", "Green", "Yellow"];
    public static readonly string[] Owners = ["Gray", .. Players];
    public static readonly string[] Soldiers = ["Usual", "UsualLeader", "Light", "LightLeader", "Heavy", "HeavyLeader"];
    public static readonly string[] Buildings =
        ["UsualCasarm", "UsualCastle", "LightCasarm", "HeavyCasarm", "UsualTurret", "UsualBunker"];

    /// <summary>
    /// Built again at each read: 5 * 6 * 5 = 150 buildings, then 4 * 6 * 64 = 1536 soldiers.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        .. from owner in Owners
           from kind in Buildings
           from level in Enumerable.Range(1, Levels)
           select Building(owner, kind, level),
        .. from player in Players
           from kind in Soldiers
           from frame in Enumerable.Range(0, Facings * Steps)
           select Soldier(player, kind, frame / Steps, frame % Steps),
    ];

    /// <summary>
    /// Levels count from 1 but the names from 00, so level 3 ends in _02.
    /// </summary>
    public static string Building(string owner, string kind, int level) => $"Building_{owner}_{kind}_{level - 1:00}";

    /// <summary>The frames are numbered in twos.</summary>
    public static string Soldier(string player, string kind, int facing, int step) =>
        $"Unit_{player}_{kind}_{2 * (facing * Steps + step):000}";
}
