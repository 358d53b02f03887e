/*
 * Checks that the campaign's map tiles, showpiece sprites, credits table and a privacy page for
 * each known language exist. Tiles and pages follow from a count and a language list, while the
 * showpieces are listed by hand and must be kept in step with the code that draws them.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>What the map, the menu and the credits ask for by names that they put together.</summary>
public sealed class CampaignScreensCheck : ICheck
{
    private static readonly string[] Showpieces =
    [
        "Curtain", "Hero_Drape", "Hero_Arch", "Hero_NamePlate",
        "Slots_Cabinet", "Slots_Window", "Slots_Lamp", "Slots_LampLit", "Slots_Rod", "Slots_Knob",
    ];

    public string Name => "campaign-screens";

    public void Inspect(Findings findings)
    {
        // Each tile has its own Try, so a faulty one is noted and the rest are still looked at.
        foreach (string tile in Enumerable.Range(0, CampaignPicture.TileCount).Select(CampaignPicture.TilePath))
            findings.Try(() => findings.Require(Resources.LoadTexture(tile) is not null, tile, "the picture is missing"));

        findings.RequireSprites("the heroes and the slot machine", Showpiece.AtlasPath, Showpieces);
        findings.Require(Credit.Load().Any(), "CREDITS.md", "it has no table of works with four columns");
        foreach (string language in Localization.KnownLanguages)
        {
            string page = $"Privacy/{language}";
            findings.Require(Resources.Locate(page, ".html") is not null, page + ".html", "the privacy notice is missing");
        }
    }
}
