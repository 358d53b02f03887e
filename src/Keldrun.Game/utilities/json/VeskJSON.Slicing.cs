using System.Text;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    private const double maxFrameTime = 0.008;

    /// <summary>Prints over several frames, one step each. Every step gives null but the last, which gives the text.</summary>
    public IEnumerable<string?> PrintAsync(bool pretty = false)
    {
        var builder = new StringBuilder();
        var printWatch = WorkWatch.StartNew();
        foreach (var _ in Stringify(0, builder, pretty))
        {
            if (printWatch.Seconds <= maxFrameTime)
                continue;
            yield return null;
            printWatch = WorkWatch.StartNew();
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

    /// <summary>Each write has its own, so two that run side by side do not eat each other's time.</summary>
    private readonly record struct WorkWatch(double Start)
    {
        public double Seconds => Clock.WorkTime - Start;

        public static WorkWatch StartNew() => new(Clock.WorkTime);
    }
}
