/*
 * Builds text keys by putting names into fixed patterns, taking them from literal lists, enum
 * names, message class names and the game's model collections. BoardTexts and LoneHeaders get
 * their message kinds by reflection from KindsOf, so renaming a message class changes the keys
 * listed here. All joins the smaller lists with the keys read from the model hosts.
 */
using Keldrun.Online.Ads;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Texts;

/// <summary>The keys that the game puts together from parts, which no search of its code can find.</summary>
public static class TextCatalogue
{
    /// <summary>
    /// Each name here adds to BoardTexts a header and description pair for every leaderboard and
    /// challenge message kind, plus one Challenge pair.
    /// </summary>
    private static readonly string[] Boards = [Leaderboards.CampaignScore, Leaderboards.MissionScore];

    /// <summary>
    /// All turns each topic into two keys: GameExit gives DialogBox_Header_GameExit and
    /// DialogBox_Message_GameExit.
    /// </summary>
    public static IReadOnlyList<string> QuestionTopics { get; } =
        ["GameExit", "GameProgressReset", "RewardedVideoAd", "NoMoney", "LevelExit", "LevelFailed", "LevelRestart"];

    public static IReadOnlyList<string> SignInTopics { get; } =
        ["FacebookAuthenticate", "GameCenterAuthenticate", "GooglePlayGamesAuthenticate", "AmazonGameCircleAuthenticate"];

    /// <summary>
    /// The second argument of Range is a count, so numbering runs from 1 up to and including
    /// TipCount.
    /// </summary>
    public static IEnumerable<string> Tips => Enumerable.Range(1, StandInAdNetwork.TipCount).Select(tip => $"StandIn_Tip_{tip}");

    /// <summary>
    /// A count of 2 gives Victory_1, Defeat_1, Victory_2, Defeat_2, each after Counsel_.
    /// </summary>
    public static IEnumerable<string> Counsels => Enumerable.Range(1, MediatorPanel_LevelEnd.Counsels)
        .SelectMany(number => new[] { $"Counsel_Victory_{number}", $"Counsel_Defeat_{number}" });

    /// <summary>The two keys of each challenge, and of each message that is about a board.</summary>
    public static IEnumerable<(string Header, string Description)> BoardTexts =>
        from board in Boards
        from family in KindsOf<ModelItem_Message_Leaderboard>().Concat(KindsOf<ModelItem_Message_Challenge>())
            .Select(kind => (Start: "Message", End: $"{kind}_{board}"))
            .Append((Start: "Challenge", End: board))
        select ($"{family.Start}_Header_{family.End}", $"{family.Start}_Description_{family.End}");

    /// <summary>The messages that are a header and no more.</summary>
    public static IEnumerable<string> LoneHeaders =>
        KindsOf<ModelItem_Message_Match>().Append("Script_Sandbox").Select(kind => $"Message_Header_{kind}");

    /// <summary>
    /// Each read runs every spread again and at once, so the model hosts must be ready by then.
    /// Duplicates stay in.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        .. QuestionTopics.Concat(SignInTopics)
            .SelectMany(topic => new[] { $"DialogBox_Header_{topic}", $"DialogBox_Message_{topic}" }),
        .. Tips,
        .. Counsels,
        .. BoardTexts.SelectMany(keys => new[] { keys.Header, keys.Description }),
        .. LoneHeaders,
        .. Enum.GetNames<ModelItem_Mission.Difficulty>().Select(difficulty => $"DifficultyTitle_{difficulty}"),
        .. new[] { Enum_Boosts.WarEnergy, Enum_Boosts.WarTrophy }
            .SelectMany(meter => new[] { $"Field_Meter_{meter}", $"Field_Hint_{meter}" }),
        .. ModelHost_Heroes.instance.valueCollection.SelectMany(KeysOf),
        .. ModelHost_Awards.instance.valueCollection.SelectMany(award => new[] { award.headerKey, award.descriptionKey }),
        .. ModelHost_Notes.instance.valueCollection.Select(note => note.descKey),
        .. ModelHost_Tutorials.instance.valueCollection.Select(step => step.keyText),
    ];

    /// <summary>
    /// The NoteText keys have no underscore before the name: skill X gives Skill_Header_X but
    /// NoteText_SkillX. Heroes that share a skill or boost repeat its keys.
    /// </summary>
    public static string[] KeysOf(ModelItem_Hero hero) =>
    [
        $"HeroTitle_Header_{hero.name}",
        $"Skill_Header_{hero.skill}", $"NoteText_Skill{hero.skill}",
        $"Boost_Header_{hero.boost}", $"NoteText_Boost{hero.boost}",
    ];

    /// <summary>A kind of message is named by the end of its class's name.</summary>
    private static IEnumerable<string> KindsOf<TFamily>() => typeof(TFamily).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(TFamily)))
        .Select(type => type.Name.Split('_')[^1]);
}
