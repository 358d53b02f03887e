/*
 * Plays every chosen mission in four series of seeded battles, prints a report line for each and
 * returns 1 if any falls short. Execute spreads the missions over threads. Report plays one
 * mission's series within a single run, buying hero levels between them, and Play drives one
 * battle in steps of one gesture. The order of the series matters, because purchases carry over to
 * the battles that follow.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Keldrun.Tools.Balance;

/// <summary>
/// Plays the campaign with a scripted player, and fails when a mission is too hard, too easy, too short or too long.
/// </summary>
public sealed class BalanceCommand : ICommand
{
    private const int DefaultSeeds = 10;
    private const float LongestBattle = 15 * 60f;

    public string Name => "balance";

    public string Usage => "[--missions A-B] [--seeds N]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        int seeds = arguments.Number("--seeds", DefaultSeeds);
        if (seeds < 1)
            throw new UsageException("--seeds must be 1 or more");

        int[] missions = Missions(arguments.Optional("--missions"));
        var reports = new List<MissionReport>();
        output.WriteLine(MissionReport.Heading);
        try
        {
            // Missions are handed out one at a time, so that no worker holds a batch of slow ones
            // while others are idle.
            var oneByOne = Partitioner.Create(missions, EnumerablePartitionerOptions.NoBuffering);
            // Ordered but not buffered: a line is printed as soon as its mission and those before
            // it are done.
            foreach (var report in oneByOne.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(mission => Report(mission, seeds)))
            {
                output.WriteLine(report);
                reports.Add(report);
            }
        }
        catch (AggregateException faults) when (faults.InnerException is ResourceException fault)
        {
            // PLINQ wraps what its workers throw; this passes the resource fault on bare, as a
            // sequential loop would.
            throw fault;
        }

        int failing = reports.Count(report => report.Shortfalls().Any());
        output.WriteLine(
            $"Won of {reports.Count * seeds}: Simple {Total(report => report.Simple)}, Unreal {Total(report => report.Unreal)}, "
            + $"Unreal with fresh heroes {Total(report => report.UnrealFresh)}, idle {Total(report => report.Idle)}. "
            + $"Missions that fall short: {failing}");
        return failing == 0 ? 0 : 1;

        int Total(Func<MissionReport, Outcome[]> battles) => MissionReport.Wins(reports.SelectMany(battles));
    }

    /// <summary>
    /// The run is started only to count the missions, and ends on return.
    /// </summary>
    private static int[] Missions(string? range)
    {
        using var run = Run.Start();
        int count = ModelHost_Missions.instance.list.Count;
        // An end that is not a number becomes 0, which the check below rejects. "7" gives a single
        // end that serves as first and last; "3-5" gives missions 3, 4 and 5.
        int[] ends = range is null
            ? [1, count]
            : [.. range.Split('-').Select(end => int.TryParse(end, CultureInfo.InvariantCulture, out int number) ? number : 0)];
        return ends.Length <= 2 && ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= count
            ? [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)]
            : throw new UsageException($"--missions must be a range within 1-{count}");
    }

    private static MissionReport Report(int number, int seeds)
    {
        // One run for all of a mission's battles, so that its heroes grow from none to their maximum and are bought once.
        var chance = new ReseededRandom();
        using var run = Run.Start(new RunOptions { Random = chance });
        var mission = ModelHost_Missions.instance.list[number - 1];

        // This series must come before the first purchase, as nothing takes levels back.
        var unrealFresh = PlayAll(Difficulty.Unreal, idle: false);
        HeroShopping.Spend(HeroShopping.CoinsBefore(number));
        var simple = PlayAll(Difficulty.Simple, idle: false);
        var idle = PlayAll(Difficulty.Simple, idle: true);
        // Buys on top of the levels already bought. The last Unreal series, in the next statement,
        // must come after it.
        HeroShopping.Spend(int.MaxValue);
        return new MissionReport(number, simple, PlayAll(Difficulty.Unreal, idle: false), unrealFresh, idle);

        // The same seeds serve all four series. The array is filled at once, so the battles are
        // over before the next purchase; a lazy sequence would play them with later levels.
        Outcome[] PlayAll(Difficulty difficulty, bool idle) =>
        [
            .. Enumerable.Range(1, seeds).Select(seed =>
            {
                // Set before the battle starts, so that draws made during its setup follow the
                // seed too.
                chance.Source = new SeededRandom(seed);
                return Play(HeadlessBattle.Start(mission, difficulty), idle);
            }),
        ];
    }

    private static Outcome Play(Model_LevelHost host, bool idle)
    {
        var player = idle ? null : new ScriptedPlayer(host);
        // At 2 seconds a gesture, 900 seconds allow 450 steps; a battle still undecided then is
        // returned as it stands.
        for (float seconds = 0f; seconds < LongestBattle && !host.IsDecided; seconds += ScriptedPlayer.SecondsPerGesture)
        {
            host.Play(ScriptedPlayer.SecondsPerGesture);
            player?.MakeGesture();
        }

        return new Outcome(host.battleIsWon, host.battleIsLost, host.levelTimer);
    }

    /// <summary>
    /// The run takes its random source once, at the start; swapping the inner source reseeds it
    /// without a new run, which would lose the heroes' levels.
    /// </summary>
    private sealed class ReseededRandom : IRandomSource
    {
        public SeededRandom Source { get; set; } = new(0);

        public float NextFraction() => Source.NextFraction();
    }
}
