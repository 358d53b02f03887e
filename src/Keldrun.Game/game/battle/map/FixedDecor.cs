namespace Tarnwick.Keldrun;

/// <summary>The arches, gates and canopies that belong to certain grounds.</summary>
public static class FixedDecor
{
    /// <summary>The decor sprites of a ground texture, in drawing order.</summary>
    public static string[] SpritesOf(string texture, bool flipV) => texture switch
    {
        "016" or "018" or "020" => [flipV ? $"Decor_{texture}i" : $"Decor_{texture}"],
        "021" or "028" or "033" or "037" => [$"Decor_{texture}"],
        "027" or "036" or "038" or "039" => Numbered(texture, 2),
        "040" => Numbered(texture, 3),
        "034" => Numbered(texture, 4),
        _ => [],
    };

    private static string[] Numbered(string texture, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"Decor_{texture}_{number:D2}")];
}
