using System.Collections.Concurrent;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

/// <summary>
/// Kills the real game with SIGKILL while the player is buying levels, and starts it again on what that left. It must play on
/// every time, with no file damaged, no purchase half made, and none lost that was older than two seconds.
/// </summary>
public sealed class KillsCommand : ICommand
{
    /// <summary>After about so many the heroes on the first cards have little left to learn.</summary>
    private const int KillsPerSave = 10;

    private const int Coins = 10_000_000;

    private static readonly TimeSpan MayBeLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(4);

    public string Name => "kills";

    public string Usage => "[--count N] [--seed N] [--jobs N]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        var random = new Random(arguments.Number("--seed", 0));
        var lives = Enumerable.Range(0, Math.Max(1, arguments.Number("--count", 100)))
            .Select(_ => random.NextDouble() * LongestLife);
        var shopper = new Shopper();
        var kills = new ConcurrentBag<Kill>();
        try
        {
            Parallel.ForEach([.. lives.Chunk(KillsPerSave)], arguments.Jobs, some => KillOnOneSave(shopper, some, kills));
        }
        catch (AggregateException faults)
        {
            foreach (var fault in faults.InnerExceptions)
                output.WriteLine(fault is EnduranceException ? fault.Message : fault);
            return 1;
        }

        output.WriteLine($"{kills.Count} kills, and the game played on after each.");
        int lost = kills.Sum(kill => kill.Lost);
        output.WriteLine($"{kills.Sum(kill => kill.Bought)} purchases, {lost} of them lost.");
        if (lost > 0)
        {
            output.WriteLine(
                $"The oldest one lost was made {kills.Max(kill => kill.OldestLost).TotalSeconds:0.00} s before the kill.");
        }
        return 0;
    }

    private static void KillOnOneSave(Shopper shopper, TimeSpan[] lives, ConcurrentBag<Kill> kills)
    {
        using var desk = new Desk(shrink: 2);
        using var data = new TempFolder();
        SavedCampaign.Write(new RunOptions { DataFolder = data.Path }, mission: 1, Coins);
        int levels = 0;

        // One start more than there are kills to count, to show that the last of them did no harm either.
        for (int round = 0; round <= lives.Length; round++)
        {
            var started = DateTime.UtcNow;
            var killed = ShopUntilKilled(shopper, desk, data, card: round, lives.ElementAtOrDefault(round));
            var purchases = Shopper.Purchases(data, started);
            int before = levels;
            levels = SavedLevels(data);

            int kept = levels - before;
            var oldestLost = kept >= 0 && kept < purchases.Count ? killed - purchases[kept] : TimeSpan.Zero;
            if (kept < 0 || oldestLost > MayBeLost)
                throw new EnduranceException($"{kept} of {purchases.Count} purchases kept, one lost after {oldestLost}.");
            if (round < lives.Length)
                kills.Add(new Kill(Math.Max(kept, purchases.Count), Math.Max(0, purchases.Count - kept), oldestLost));
        }
    }

    /// <param name="life">Counted from the first purchase.</param>
    private static DateTime ShopUntilKilled(Shopper shopper, Desk desk, TempFolder data, int card, TimeSpan life)
    {
        var started = DateTime.UtcNow;
        using var game = new GameProcess(desk.Display, data.Path);
        Desk.WaitFor("a purchase in the game that was just started", () =>
        {
            shopper.TryFromTheMap(desk, card);
            return Shopper.Purchases(data, started).Count > 0;
        });

        string window = desk.Window;
        var shopping = Task.Factory.StartNew(() => shopper.KeepBuying(desk, window, card, life), TaskCreationOptions.LongRunning);
        Thread.Sleep(life);
        var killed = DateTime.UtcNow;
        game.Kill();
        shopping.Wait();
        return killed;
    }

    /// <summary>Reads a copy, so that the game alone has to cope with what the kill left.</summary>
    private static int SavedLevels(TempFolder data)
    {
        using var copy = data.Copy();
        var log = new MemoryLog();
        using var game = new GameDriver(new RunOptions { DataFolder = copy.Path, Log = log });
        var heroes = ModelHost_Heroes.instance.valueCollection;
        int spent = -Model_Wallet.instance.vidDebitCoins.value;
        int due = heroes.Sum(hero => Enumerable.Range(1, hero.vidCurrentSkill.value).Sum(hero.GetSkillPriceCoins)
            + Enumerable.Range(1, hero.vidCurrentBoost.value).Sum(hero.GetBoostPriceCoins));

        if (log.Lines.FirstOrDefault(line => line.Level != LogLevel.Info) is (_, { } complaint))
            throw new EnduranceException($"After a kill: {complaint}");
        if (spent != due)
            throw new EnduranceException($"After a kill {spent} coins are spent, on levels worth {due}.");
        return heroes.Sum(hero => hero.vidCurrentSkill.value + hero.vidCurrentBoost.value);
    }

    private sealed record Kill(int Bought, int Lost, TimeSpan OldestLost);
}
