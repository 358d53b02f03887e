/*
 * Reads the missions table into one record for each ModelItem_Mission member. The columns are
 * found by position, so the indexes must follow the table's layout; a null texture becomes an
 * empty string, and only 1 counts as flipped.
 */
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>What the painters need of a line of the missions table.</summary>
internal sealed record MissionEntry(int Number, string Texture, bool FlipV, Vector2 Point, int[] Neighbours)
{
    private const string Table = "assets/Hosts/ModelHost_Missions.json";

    public static List<MissionEntry> ReadTable(SourceTree sources) =>
        SourceJson.Read(sources, Table, root => SourceJson.Members(root, "ModelItem_Mission").Select(entry => new MissionEntry(
            entry[0].GetInt32(),
            entry[2].GetString() ?? "",
            entry[4].GetInt32() == 1,
            SourceJson.Point(entry[5]),
            [.. entry[6].EnumerateArray().Select(number => number.GetInt32())])).ToList());
}
