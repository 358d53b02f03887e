using Keldrun.Baker.Imaging;
using Keldrun.Baker.Pipeline;
using Keldrun.Baker.UI;

namespace Keldrun.Baker.Showpieces;

/// <summary>The large pictures that only one screen shows, kept out of the atlas that every scene loads.</summary>
internal static class ShowpieceJobs
{
    private const int AtlasWidth = 1280;

    public static BakeJob Atlas =>
        new("UI/Showpieces", [SourceTree.Code("UI"), SourceTree.Code("Showpieces")], Bake) { Cost = 3 };

    private static void Bake(string folder)
    {
        SpritePlan[] plans = [Curtain.Plan(), .. HeroAlcove.Plans(), .. SlotMachine.Plans()];
        new AtlasPacker("Showpieces", AtlasWidth).Write([.. plans.AsParallel().Select(plan => plan.ToSprite())], folder);
    }
}
