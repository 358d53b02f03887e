using System.Text;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    private const double maxFrameTime = 0.008;

    // When the running time-sliced write last began a slice. The game writes on its main thread only.
    [ThreadStatic]
    private static double printWatch;

    /// <summary>
    /// Prints over several frames, one step each. Every step gives null but the last, which gives the text. All such writes
    /// share one stopwatch, so only one of them should run at a time.
    /// </summary>
    public IEnumerable<string?> PrintAsync(bool pretty = false)
    {
        var builder = new StringBuilder();
        printWatch = Clock.WorkTime;
        foreach (var _ in Stringify(0, builder, pretty))
        {
            if (Clock.WorkTime - printWatch <= maxFrameTime)
                continue;
            yield return null;
            printWatch = Clock.WorkTime;
        }

        yield return builder.ToString();
    }

    /// <summary><see cref="Bake"/> as a timed task.</summary>
    public IEnumerable<Wait> BakeAsync()
    {
        if (type == Type.BAKED)
            yield break;

        foreach (string? text in PrintAsync())
        {
            if (text is null)
                yield return Wait.NextFrame;
            else
                (str, type) = (text, Type.BAKED);
        }
    }
}
