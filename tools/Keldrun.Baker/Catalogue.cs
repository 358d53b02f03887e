using Keldrun.Baker.Campaign;
using Keldrun.Baker.Ground;
using Keldrun.Baker.Halving;
using Keldrun.Baker.Heroes;
using Keldrun.Baker.Objects;
using Keldrun.Baker.Pipeline;
using Keldrun.Baker.Showpieces;
using Keldrun.Baker.UI;

namespace Keldrun.Baker;

/// <summary>Everything that goes into the game's Assets folder.</summary>
internal static class Catalogue
{
    /// <summary>What the game reads just as it is written, relative to assets/.</summary>
    public static readonly string[] Verbatim =
        ["Audio", "Fonts", "Hosts", "Levels", "Licences", "Texts", "CREDITS.md", "Privacy", "settings.json"];

    public static IEnumerable<BakeJob> Jobs(SourceTree sources) =>
    [
        ObjectsAtlas.Job,
        .. HeroAtlases.Jobs.Select(HalfAtlas.WithHalfAtlases),
        .. UIJobs.All(sources).Select(HalfAtlas.WithHalfAtlases),
        ShowpieceJobs.Atlas.WithHalfAtlases(),
        .. GroundJobs.All(sources),
        CampaignMap.Job(sources),
    ];
}
