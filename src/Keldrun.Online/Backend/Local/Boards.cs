namespace Keldrun.Online.Backend.Local;

/// <summary>The boards that the local backend is set up with.</summary>
internal static class Boards
{
    public const string Campaign = "Player_CampaignScore";
    public const string Mission = "Player_MissionScore";

    public static string ShortCode(string board, string partition) =>
        partition.Length > 0 ? $"{board}.Partition.{partition}" : board;

    public static bool Exists(string shortCode) => shortCode.Split('.') is [Campaign] or [Mission] or [Mission, "Partition", _];
}
