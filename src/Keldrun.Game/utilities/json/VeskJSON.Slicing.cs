using System.Text;

namespace Tarnwick;

public sealed partial class VeskJSON
{
    private const double maxFrameTime = 0.008;

    /// <summary>Prints over several frames, one step each. Every step gives null but the last, which gives the text.</summary>
    public IEnumerable<string?> PrintAsync(bool pretty = false)
    {
        var builder = new StringBuilder();
        double sliceStart = Clock.WorkTime;
        foreach (var _ in Stringify(0, builder, pretty))
        {
            if (Clock.WorkTime - sliceStart <= maxFrameTime)
                continue;
            yield return null;
            sliceStart = Clock.WorkTime;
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
