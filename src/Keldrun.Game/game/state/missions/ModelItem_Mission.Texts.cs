/*
 * Builds the texts and sprite names that show a mission's difficulty, status and reward. The
 * static properties fetch fixed texts and templates, and the instance properties fill them from
 * the mission's present state on each read. For the status, GetMissionStatus repeats the star mark
 * once per star still to be earned, so 3 stars give three marks and 0 gives the passed text.
 */
namespace Tarnwick.Keldrun;

public sealed partial class ModelItem_Mission
{
    public static string DifficultyTitleSimple => TitleOf(Difficulty.Simple);
    public static string DifficultyTitleNormal => TitleOf(Difficulty.Normal);
    public static string DifficultyTitleExpert => TitleOf(Difficulty.Expert);
    public static string DifficultyTitleBrutal => TitleOf(Difficulty.Brutal);
    public static string DifficultyTitleUnreal => TitleOf(Difficulty.Unreal);
    public static string MissionStatusActive => Texts.Get("MissionStatus_Active");
    public static string MissionStatusPassed => Texts.Get("MissionStatus_Passed");
    public static string FormatItemMissionHeader => Texts.Get("FormatItemMission_Header");
    public static string FormatItemMissionReward => Texts.Get("FormatItemMission_Reward");
    public static string FormatItemMissionDetail => Texts.Get("FormatItemMission_Detail");

    /// <summary>
    /// The saved number goes through Nearest before a title is looked up, unlike nextDifficulty,
    /// which already is a Difficulty.
    /// </summary>
    public string currDifficultyTitle => TitleOf(Nearest(vidDifficulty.value));
    public string nextDifficultyTitle => TitleOf(nextDifficulty);
    public string lastMissionStatus => GetMissionStatus(Difficulty.Unreal);

    /// <summary>
    /// The order of arguments is a contract with the template: 0 is the title, 1 the mission
    /// number, 2 the status.
    /// </summary>
    public string formatItemMissionHeader =>
        VeskTools.TryFormat(FormatItemMissionHeader, nextDifficultyTitle, num, lastMissionStatus);

    public string formatItemMissionReward => VeskTools.TryFormat(FormatItemMissionReward, nextRewardCoins, nextRewardStars);

    /// <summary>The sprite of the mission's pointer on the campaign map.</summary>
    public string nextSpriteDifficultyName =>
        !completed ? "MapPointer_Available" : isMaxDifficulty ? "MapPointer_Completed" : GetSpriteDifficultyName(nextDifficulty);

    /// <summary>
    /// A value outside the enum has no text to look up, so its number is returned: 99 gives "99".
    /// </summary>
    public string GetDifficultyTitle(Difficulty difficulty) =>
        Enum.IsDefined(difficulty) ? TitleOf(difficulty) : difficulty.ToString();

    /// <summary>The stars that a victory at this difficulty would still earn, or the word for having earned them.</summary>
    public string GetMissionStatus(Difficulty difficulty) => GetRewardStars(difficulty) is > 0 and int stars
        ? string.Concat(Enumerable.Repeat("[Currency_Stars]", stars))
        : MissionStatusPassed;

    /// <summary>
    /// Sprite numbers start one above the enum's values, so value 0 gives the name ending in 1.
    /// </summary>
    public string GetSpriteDifficultyName(Difficulty difficulty) => $"MapPointer_Difficulty_{(int)difficulty + 1}";

    /// <summary>
    /// The key contains the enum member's name, so renaming a member needs a matching text key.
    /// </summary>
    private static string TitleOf(Difficulty difficulty) => Texts.Get($"DifficultyTitle_{difficulty}");
}
