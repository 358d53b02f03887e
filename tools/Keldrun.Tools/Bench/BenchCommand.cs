namespace Keldrun.Tools.Bench;

/// <summary>Measures the game's speed and prints one <c>name value</c> line for each figure.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only NAME,...]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        foreach (var (name, value) in arguments.Chosen<IBenchmark>().SelectMany(benchmark => benchmark.Measure()))
            output.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        return 0;
    }
}
