using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Tarnwick.Keldrun;

/// <summary>The lines that the briefing and the end screen write about a mission.</summary>
internal static class MissionTexts
{
    private static IServiceLocalization_Local Texts => IServiceLocalization_Local.instance;

    public static string Header(string key, ModelItem_Mission mission) => $"{Texts.Get(key)} #{mission.num}";

    /// <summary>What a victory at this difficulty pays, as the mission's record stands now.</summary>
    public static string Reward(ModelItem_Mission mission, Difficulty difficulty) =>
        $"{mission.GetDifficultyTitle(difficulty)} : {mission.GetMissionStatus(difficulty)}\n"
        + $"{Texts.Get("Label_Reward")} : {mission.GetRewardCoins(difficulty)}[Currency_Coins]";

    public static string Defeat(ModelItem_Mission mission, Difficulty difficulty) =>
        $"{mission.GetDifficultyTitle(difficulty)} : {Texts.Get("Label_Defeat")}";

    public static string WithBonus(string status, int coins) => $"{status} + {Texts.Get("Label_Bonus")}: {coins}[Currency_Coins]";
}
