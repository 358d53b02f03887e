namespace Keldrun.Tools.Bench;

/// <summary>Measures the game's speed and prints one <c>name value</c> line for each figure.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only NAME,...]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        var known = Discovery.All<IBenchmark>();
        var chosen = known.Where(benchmark => arguments.Selects(benchmark.Name)).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"--only names none of {string.Join(", ", known.Select(benchmark => benchmark.Name))}");

        foreach (var (name, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
            output.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        return 0;
    }
}
