using System.Globalization;
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

/// <summary>Saves to start from, and what is left of one.</summary>
public static class SavedCampaign
{
    /// <summary>Leaves in the options' data folder the files of a player who has come as far as that mission.</summary>
    public static void Write(RunOptions options, int mission, int coins)
    {
        using var game = new GameDriver(options);
        game.WinUpTo(mission);
        Model_Wallet.instance.CreditCoins(coins);
        foreach (var tutorial in ModelHost_Tutorials.instance.valueCollection)
            tutorial.vidCompleted.MaxValue(1);
        game.OpenCampaign();
        AnalyticsEvents.SendCampaignBonus();
    }

    /// <summary>Every value of this run that only ever moves one way: the player's progress.</summary>
    public static SortedDictionary<string, object> Progress() =>
        new(VeskPrefs.Field.maxValueList.Concat(VeskPrefs.Field.minValueList).ToDictionary(), StringComparer.Ordinal);

    /// <summary>
    /// The values of an earlier <see cref="Progress"/> that this run has fallen behind. Moving on is no loss: what was earned
    /// while the last run was taken down, such as a spin that was left turning, counts only after the restart.
    /// </summary>
    public static List<string> LostSince(SortedDictionary<string, object> before) =>
        [.. before.Where(value => !IsKept(value.Key, value.Value)).Select(value => value.Key)];

    private static bool IsKept(string key, object was)
    {
        if (VeskPrefs.Field.maxValueList.TryGetValue(key, out object? now))
            return Order(now, was) is >= 0;
        if (VeskPrefs.Field.minValueList.TryGetValue(key, out now))
            return Order(now, was) is <= 0;
        return false;
    }

    // Null when the two cannot be ordered and differ.
    private static int? Order(object now, object was) => (now, was) switch
    {
        (string, _) or (_, string) => Equals(now, was) ? 0 : null,
        _ => Convert.ToDouble(now, CultureInfo.InvariantCulture).CompareTo(Convert.ToDouble(was, CultureInfo.InvariantCulture)),
    };
}
