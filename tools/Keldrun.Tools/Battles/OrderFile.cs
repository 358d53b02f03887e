/*
 * Turns a text file of orders into a lookup from frame number to the attacks due in that frame.
 * Each line is split on white space and must hold three whole numbers from 0, and its buildings
 * must exist on the map, so the caller has to load the map first to know the count. The first bad
 * line ends the reading with an exception that counts lines from 1.
 */
using System.Globalization;

namespace Keldrun.Tools.Battles;

/// <summary>The human's orders for a simulation: lines of <c>FRAME HOME TARGET</c>.</summary>
public static class OrderFile
{
    /// <summary>The orders by frame, those of one frame in the order of the file.</summary>
    public static ILookup<int, (int Home, int Target)> Read(string? path, int buildingCount)
    {
        var orders = new List<(int Frame, int Home, int Target)>();
        foreach (var (index, line) in (path is null ? [] : File.ReadAllLines(path)).Index())
        {
            string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            // A word that is no whole number becomes -1, so the pattern below rejects it together
            // with true negatives and a wrong count of words.
            int[] numbers = [.. words.Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out int n) ? n : -1)];
            if (numbers is not [>= 0 and var frame, >= 0 and var home, >= 0 and var target])
                throw new ResourceException(path!, $"line {index + 1} is not FRAME HOME TARGET, three whole numbers from 0");

            int highest = Math.Max(home, target);
            if (highest >= buildingCount)
            {
                throw new ResourceException(
                    path!, $"line {index + 1} names building {highest}, but the map has {buildingCount} buildings");
            }

            orders.Add((frame, home, target));
        }

        // A lookup gives an empty sequence for a frame without orders, so callers may index it
        // with any frame.
        return orders.ToLookup(order => order.Frame, order => (order.Home, order.Target));
    }
}
