namespace Tarnwick.Vesk;

/// <summary>The backend's boards, and the events that post a score to them.</summary>
public static class Leaderboards
{
    public const string CampaignScore = "Player_CampaignScore";

    /// <summary>One board for each mission: the partition is the mission's number, without leading zeros.</summary>
    public const string MissionScore = "Player_MissionScore";

    public const string UpdateCampaignScore = "Leaderboards_UpdateCampaignScore";
    public const string UpdateMissionScore = "Leaderboards_UpdateMissionScore";

    /// <summary>A localised text about a board. A mission's takes the mission's number, the campaign's no argument.</summary>
    public static string Title(string key, string partition) =>
        IServiceLocalization_Local.instance.Format(key, partition.Length > 0 ? [partition] : []);
}
