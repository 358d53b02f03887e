namespace Keldrun.Baker.UI;

/// <summary>Tells the main pieces of a one-colour glyph from its details, so that it can be painted in two materials.</summary>
internal static class Islands
{
    private const byte Solid = 140;
    private const float MainShare = 0.55f;

    /// <summary>True for the pixels of the small pieces. The coverage must have an empty rim.</summary>
    public static bool[] Details(ReadOnlySpan<byte> coverage, int width)
    {
        int[] steps = [-1, 1, -width, width];
        var seen = new bool[coverage.Length];
        var islands = new List<List<int>>();
        for (int start = 0; start < coverage.Length; start++)
        {
            if (seen[start] || coverage[start] < Solid)
                continue;
            List<int> island = [start];
            seen[start] = true;
            for (int next = 0; next < island.Count; next++)
            {
                // Faint pixels join the island they touch, but do not carry it across a thin gap.
                if (coverage[island[next]] < Solid)
                    continue;
                foreach (int step in steps)
                {
                    int pixel = island[next] + step;
                    if (seen[pixel] || coverage[pixel] == 0)
                        continue;
                    seen[pixel] = true;
                    island.Add(pixel);
                }
            }

            islands.Add(island);
        }

        return Mark(islands, coverage.Length);
    }

    private static bool[] Mark(List<List<int>> islands, int pixelCount)
    {
        var details = new bool[pixelCount];
        float mainLeft = islands.Sum(island => island.Count) * MainShare;
        int smallestMain = 0;
        foreach (var island in islands.OrderByDescending(island => island.Count))
        {
            if (mainLeft > 0)
                smallestMain = island.Count;
            mainLeft -= island.Count;

            // Pieces of nearly one size are usually a pair, and must not be painted apart.
            if (island.Count < smallestMain * 0.8f)
                island.ForEach(pixel => details[pixel] = true);
        }

        return details;
    }
}
