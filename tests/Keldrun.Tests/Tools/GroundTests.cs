/*
 * Tests the painted battle grounds in two ways: by measuring the pixels of an unfolded picture at
 * its seams, and by giving GroundsCheck a map with a misplaced building.
 */
using Keldrun.Tools.Battles;
using Keldrun.Tools.Checks;
using SkiaSharp;

namespace Keldrun.Tests.Tools;

public sealed class GroundTests
{
    [Theory]
    [InlineData(256)]
    [InlineData(2304)]
    public void A_margin_continues_the_playing_area_without_a_seam(int seam)
    {
        using var run = Run.Start();
        using var field = PaintedGround.All.First().Unfold();

        // The step at the seam may be half as large again as the larger step two columns away:
        // beside steps of 2 and 3, up to 4.5 passes.
        Assert.InRange(StepAt(field, seam), 0, 1.5 * Math.Max(StepAt(field, seam - 2), StepAt(field, seam + 2)));
    }

    [Fact]
    public void A_road_through_painted_water_is_named()
    {
        string map;
        using (Run.Start())
            map = Resources.LoadText("Levels/Level_001")!;

        // The first building, moved into the millpond.
        var options = BattleScene.WithFirstMap(map.Replace("[-350, -168]", "[20, -60]"));
        // Had the replacement above found nothing to replace, the map would be the shipped one and
        // the expected fault would be missing.
        var faults = CheckCommand.FindFaults(options, [new GroundsCheck()]);

        Assert.Contains(faults, fault =>
            fault.StartsWith("Textures/LevelMask_001: the road from node 0 ", StringComparison.Ordinal));
    }

    /// <summary>By how much a column of pixels differs from the one before it.</summary>
    private static double StepAt(SKBitmap picture, int x) =>
        Enumerable.Range(0, picture.Height)
            .Average(y => Math.Abs(picture.GetPixel(x, y).Green - picture.GetPixel(x - 1, y).Green));
}
