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
}
