namespace Keldrun.Baker.Pipeline;

/// <summary>A faulty source. It fails the build under the name of <paramref name="origin"/>.</summary>
internal sealed class BakeException(string origin, string fault) : Exception(fault)
{
    public string Origin { get; } = origin;
}
