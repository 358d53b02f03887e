namespace Keldrun.Tools.Bench;

/// <summary>One or more figures of the <c>bench</c> command.</summary>
public interface IBenchmark : INamed
{
    IEnumerable<(string Name, double Value)> Measure();
}
