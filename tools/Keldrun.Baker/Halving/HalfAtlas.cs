using Keldrun.Baker.Imaging;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Halving;

/// <summary>An atlas's picture again at half the density. A small window reads that one, in a quarter of the time and memory.</summary>
internal static class HalfAtlas
{
    /// <summary>Makes the job also write Atlases/Half/NAME.png for each atlas that it writes.</summary>
    public static BakeJob WithHalfAtlases(this BakeJob job) => job with
    {
        Inputs = [.. job.Inputs, SourceTree.Code("Halving")],
        Bake = folder =>
        {
            job.Bake(folder);
            foreach (string records in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories))
                Halve(Path.ChangeExtension(records, ".png"));
        },
    };

    private static void Halve(string atlas)
    {
        using var whole = SKBitmap.Decode(atlas);
        using var half = Pictures.Blank(whole.Width / 2, whole.Height / 2);

        // At exactly half the size, a linear filter is the mean of each four pixels.
        whole.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
        Pictures.SavePng(half, Path.Combine(Path.GetDirectoryName(atlas)!, "Half", Path.GetFileName(atlas)));
    }
}
