using System.IO.Enumeration;

namespace Keldrun.Tools.Texts;

/// <summary>What the game fills its texts with: arguments of the same number and kinds, and about as long as they get.</summary>
public static class TextArguments
{
    private const int Mission = 120, Score = 123456, Rank = 25, Count = 50;
    private const string Name = "Maximilian K", Word = "Word";

    /// <summary>The first pattern that fits a key holds. A key that none fits gets no arguments.</summary>
    private static readonly (string Keys, object[] Arguments)[] Table =
    [
        ("Award_Description_*", [Score, Score]),
        ("Skill_Params", [Word, 0.5f]),
        ("Boost_Params", [Word, 2.5f, 15f]),
        ("*Level_Header", [Count]),
        ("*Level_Params", [Count]),
        ("*Title_Params", [Count]),
        ("*Price_Header", [Word]),
        ("*Price_Params", [Score]),
        ("DialogBox_Message_*Up", [Word, Word, Score]),
        ("Field_Hint_Boost", [Word, Word, Word]),
        ("FormatItemMission_Header", [Word, Mission, Word]),
        ("FormatItemMission_Reward", [Score, Count]),
        ("LevelStatus_TapToContinue", [Word, Mission]),
        ("Label_PlayerWins", [1]),
        ("Label_LeaderboardCampaignScore", []),
        ("Label_LeaderboardMissionScore", [Mission]),
        ("Label_*Score", [Score]),
        ("*_Header_*MissionScore", [Mission]),
        ("Message_Description_New*", [Rank, Score]),
        ("*_Description_*Score", [Name, Name, Score, Score]),
        ("Message_Header_Friend", [Name]),
        ("Message_Description_Friend", [Name, Word]),
        ("Message_Header_Match*", [Word]),
        ("Message_Header_Script_*", [Word]),
        ("Message_Description_AchievementEarned", [Name]),
        ("Message_Description_WalletReplenishment", [Word]),
    ];

    public static object[] For(string key) =>
        Table.FirstOrDefault(row => FileSystemName.MatchesSimpleExpression(row.Keys, key, ignoreCase: false)).Arguments ?? [];
}
