namespace Keldrun.Tools.Bench;

/// <summary>One or more figures of the <c>bench</c> command.</summary>
public interface IBenchmark
{
    /// <summary>What <c>--only</c> knows it by. The names of its figures begin with it.</summary>
    string Name { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
