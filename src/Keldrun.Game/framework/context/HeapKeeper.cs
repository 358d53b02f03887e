namespace Tarnwick.Vesk;

/// <summary>
/// Collects garbage at moments of our choosing, and traces the heap's size over scene loads: if the second stretch of loads
/// averages more than the first, a scene leaks.
/// </summary>
public sealed class HeapKeeper
{
    /// <summary>The scene loads in each of the two stretches.</summary>
    public int COUNT = 50;

    private int counter;
    private long heap1;
    private long heap2;

    // A headless run has no frame to keep smooth, plays many seconds in one, and shares its process with other runs.
    private static bool IsWorthCollecting => Run.Current.Options.IsDrawn;

    public static void CollectInBackground()
    {
        if (IsWorthCollecting)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public void MeasureScene()
    {
        if (IsWorthCollecting)
            GC.Collect();

        long size = GC.GetTotalMemory(forceFullCollection: false);
        if (counter > 0 && counter <= COUNT)
            heap1 += size;
        else if (counter > COUNT && counter <= 2 * COUNT)
            heap2 += size;

        VeskDebug.Log($"Reload {counter} Heap {size} Bytes");
        VeskDebug.Log($"B = {heap1 / COUNT} E = {heap2 / COUNT} D = {(heap2 - heap1) / COUNT}");
        counter++;
    }
}
