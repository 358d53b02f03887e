using Keldrun.Baker.Imaging;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>A job for each recipe, another where a mission turns its map upside down, and one for the fixed decor.</summary>
internal static class GroundJobs
{
    private const int DecorAtlasSide = 1024;

    public static string[] Code { get; } = [SourceTree.Code("Ground"), SourceTree.Code("Modelling")];

    public static IEnumerable<BakeJob> All(SourceTree sources)
    {
        var flipped = MissionEntry.ReadTable(sources).Where(mission => mission.FlipV)
            .Select(mission => mission.Texture).ToHashSet();
        var upright = sources.Files("assets/Grounds")
            .Select(file => BattleGround.Read(sources, Path.GetFileNameWithoutExtension(file))).ToList();
        var flips = upright.Where(ground => flipped.Contains(ground.Number)).Select(ground => ground with { IsFlipped = true });
        List<BattleGround> grounds = [.. upright, .. flips];

        // Owners and garrisons are edited far more often than roads, so a job depends on its map's geometry alone.
        foreach (var ground in grounds)
        {
            yield return new BakeJob($"Ground/{ground.Name}", [ground.RecipePath, .. Code], ground.Write)
            {
                Variant = ground.Map.Signature,
                Cost = 3,
            };
        }

        var decorated = grounds.Where(ground => ground.Recipe.Decor.Count > 0).ToList();
        var packer = new AtlasPacker("Decor", DecorAtlasSide) { Height = DecorAtlasSide };
        yield return new BakeJob("Decor", [.. decorated.Select(ground => ground.RecipePath), .. Code], folder =>
            packer.Write([.. decorated.SelectMany(ground => ground.DecorSprites())], folder))
        {
            Variant = string.Concat(decorated.Select(ground => ground.Name + ground.Map.Signature)),
            Cost = 4,
        };
    }
}
