/*
 * Splits the wanted frames among seeds, plays these in parallel and lets them count into one
 * coverage. A seed's fault is reported with the arguments that play it again, while the other
 * seeds go on. One fault is enough for exit code 1.
 */
namespace Keldrun.Tools.Endurance;

/// <summary>Lets <see cref="Monkey"/> play one seed after another, and tells what it reached and what broke.</summary>
public sealed class MonkeyCommand : ICommand
{
    private const int FramesPerSeed = 10_000;

    public string Name => "monkey";

    public string Usage => "[--frames N] [--seed FIRST] [--jobs N]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        int frames = arguments.Number("--frames", 8 * FramesPerSeed);
        int first = arguments.Number("--seed", 0);
        if (frames < 1)
            throw new UsageException("--frames needs a number above 0");

        // Rounded up: 25,000 frames give 24,999 / 10,000 + 1 = 3 seeds, of 10,000 frames each.
        // Only a total below 10,000 shortens a seed.
        int seeds = (frames - 1) / FramesPerSeed + 1, faults = 0;
        var coverage = new Coverage();
        var shared = TextWriter.Synchronized(output);
        Parallel.For(first, first + seeds, arguments.Jobs, seed =>
        {
            try
            {
                Monkey.PlaySeed(seed, Math.Min(frames, FramesPerSeed), coverage);
            }
            catch (EnduranceException fault)
            {
                // Seeds fail on several threads at once, hence the atomic count and the
                // synchronized writer.
                Interlocked.Increment(ref faults);
                string again = $"{Name} --seed {seed} --frames {FramesPerSeed}";
                shared.WriteLine($"{fault.Message}\n{fault.InnerException?.StackTrace}\nAgain: {again}\n");
            }
        });

        coverage.Print(output);
        output.WriteLine($"{faults} of {seeds} seeds found a fault.");
        return faults == 0 ? 0 : 1;
    }
}
