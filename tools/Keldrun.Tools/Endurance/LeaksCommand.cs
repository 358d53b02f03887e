using System.Diagnostics;
using Keldrun.Desktop;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Endurance;

/// <summary>
/// Goes round the same scenes again and again, drawn by the real renderer, and compares what is held after an early round with
/// what is held after the last. It plays in the sandbox, where the lists have rows and pictures.
/// </summary>
public sealed class LeaksCommand : ICommand
{
    private const double Megabyte = 1024 * 1024;
    private const int BeyondEveryTarget = 100_000_000;

    /// <summary>By their end the caches and pools are full.</summary>
    private const int WarmingRounds = 3;

    // The analytics file and the log fill up to their bounds, and the system's allocator keeps some of what is given back.
    private const double HeapSlack = 1, ResidentSlack = 40;

    private static readonly int[] Missions = [2, 31, 66, 120];

    private static readonly Layout_Name[] Screens =
    [
        Layout_Name.Campaign_Heroes, Layout_Name.Campaign_Awards, Layout_Name.Common_Notes, Layout_Name.Common_Messages,
        Layout_Name.Common_Challenges, Layout_Name.Common_FacebookFriends, Layout_Name.Common_LeaderboardCampaignRank,
        Layout_Name.Common_LeaderboardMissionRank, Layout_Name.Common_Profile, Layout_Name.Common_Options,
        Layout_Name.Campaign_Authors, Layout_Name.Common_Slots,
    ];

    public string Name => "leaks";

    public string Usage => "[--changes N]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        int changesPerRound = 2 * Missions.Length;
        int rounds = Math.Max(1, (arguments.Number("--changes", 200) + changesPerRound - 1) / changesPerRound);
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow(hidden: true);
        using var game = new GameDriver(CampaignDriving.Sandbox with { IsDrawn = true }).WinUpTo(Missions[^1]);

        // An award earned on the way would bring a message, and its row would pass for a leak.
        foreach (var award in ModelHost_Awards.instance.valueCollection)
            award.vidCounter.MaxValue(BeyondEveryTarget);

        Play(game, window.Renderer, WarmingRounds);
        var before = Measure(game, window.Renderer);
        Play(game, window.Renderer, rounds);
        var after = Measure(game, window.Renderer);

        output.WriteLine($"Before and after {rounds * changesPerRound} scene changes:");
        var figures =
            before.Zip(after, (first, last) => (first.Name, First: first.Value, Last: last.Value, first.Slack)).ToList();
        foreach (var (name, first, last, slack) in figures)
            output.WriteLine($"{name,-16}{first,10:0.##}{last,10:0.##}{(last > first + slack ? "  GROWS" : "")}");
        foreach (string leftover in new Census(game.Run).Leftovers.Distinct())
            output.WriteLine($"Still held: {leftover}");
        return figures.Any(figure => figure.Last > figure.First + figure.Slack) ? 1 : 0;
    }

    private static void Play(GameDriver game, Renderer renderer, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            foreach (var (mission, screens) in Missions.Zip(Screens.Chunk(Screens.Length / Missions.Length)))
            {
                game.OpenMission(mission);
                Show(Layout_Name.Gameplay_Start);
                game.BeginBattle().Wait(2f);
                Show(Layout_Name.Gameplay_Field);
                Model_LevelHost.instance.CheatLostBattle();
                Show(Layout_Name.Gameplay_Defeat);

                game.Open(SceneNames.Campaign);
                Array.ForEach(screens, Show);
            }
        }

        void Show(Layout_Name layout)
        {
            Command_SwitchLayout.Instance.Show(layout);
            game.Wait(0.3f);
            renderer.Capture(160, 90).Dispose();
        }
    }

    private static (string Name, double Value, double Slack)[] Measure(GameDriver game, Renderer renderer)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        double heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        using var process = Process.GetCurrentProcess();
        double resident = process.WorkingSet64 / Megabyte;
        var census = new Census(game.Run);
        return
        [
            ("heap_mb", heap, HeapSlack),
            ("resident_mb", resident, ResidentSlack),
            ("textures", renderer.TextureCount, 0),
            ("subscriptions", census.Subscriptions, 0),
            ("leftovers", census.Leftovers.Count, 0),
        ];
    }
}
