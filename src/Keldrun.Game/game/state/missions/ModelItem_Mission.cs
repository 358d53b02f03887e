using System.Globalization;
using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>One mission of the campaign: its definition, and the player's progress in it.</summary>
public sealed partial class ModelItem_Mission : ModelItem<ModelItem_Mission>
{
    public enum Difficulty
    {
        Simple,
        Normal,
        Expert,
        Brutal,
        Unreal,
    }

    public enum Handler
    {
        Player,
        Enemy0,
        Enemy1,
        Enemy2,
        Enemy3,
        Enemy4,
    }

    public enum Prefs
    {
        Availability,
        Difficulty,
        PlayerScore,
        PlayerTime,
    }

    public const int MinDifficulty = (int)Difficulty.Simple;
    public const int MaxDifficulty = (int)Difficulty.Unreal;

    private const int NeverWon = -1;
    private const int BaseCoins = 200;
    private const int CoinsPerMission = 50;
    private const int ScorePerDifficulty = 1000;
    private const float CampaignLength = 120f;

    /// <summary>What the enemy gains with each difficulty, and once more over the whole campaign.</summary>
    private const float StrengthStep = 0.1f;

    /// <summary>The table's coordinates of the middle of the campaign map.</summary>
    private static readonly Vector2 MapCentre = new(3072f, 354f);

    public int num { get; private set; }
    public bool flipH { get; private set; }
    public bool flipV { get; private set; }

    /// <summary>The name of the level map.</summary>
    public string scheme { get; private set; } = "";

    public string texture { get; private set; } = "";

    /// <summary>A ground that is upside down is a picture of its own, with its props upright.</summary>
    public string groundName => flipV ? texture + "i" : texture;

    /// <summary>The mission's place, from the middle of the campaign map with y downwards.</summary>
    public Vector2 point { get; private set; }

    public FieldInt vidAvailability { get; private set; } = null!;

    /// <summary>The highest difficulty won, -1 before the first victory.</summary>
    public FieldInt vidDifficulty { get; private set; } = null!;

    public FieldInt vidPlayerScore { get; private set; } = null!;
    public FieldInt vidPlayerTime { get; private set; } = null!;
    public List<int> neighbors { get; private set; } = [];

    public bool availability => vidAvailability.value > 0;
    public bool completed => vidDifficulty.value >= MinDifficulty;
    public bool isMinDifficulty => vidDifficulty.value <= MinDifficulty;
    public bool isMaxDifficulty => vidDifficulty.value >= MaxDifficulty;
    public int nextRewardCoins => GetRewardCoins(nextDifficulty);
    public int nextRewardStars => GetRewardStars(nextDifficulty);

    private Difficulty nextDifficulty => Nearest(vidDifficulty.value + 1);

    public override void FromJSON(VeskJSON jo)
    {
        if (!jo.IsArray)
            throw new FormatException("a mission must be an array of seven elements");

        num = (int)jo[0].AsNumber("the number");
        name = num.ToString("D3", CultureInfo.InvariantCulture);
        scheme = "Level_" + jo[1].AsText("the scheme");
        texture = jo[2].AsText("the texture");
        flipH = (int)jo[3].AsNumber("the horizontal flip") == 1;
        flipV = (int)jo[4].AsNumber("the vertical flip") == 1;
        point = new Vector2(jo[5].AsNumbers("the map point", atLeast: 2)) - MapCentre;
        neighbors = [.. jo[6].AsNumbers("the neighbour list").Select(number => (int)number)];

        vidAvailability = Progress(Prefs.Availability, num == 1 ? 1 : 0, Field.ChangeType.Max);
        vidDifficulty = Progress(Prefs.Difficulty, NeverWon, Field.ChangeType.Max);
        vidPlayerScore = Progress(Prefs.PlayerScore, 0, Field.ChangeType.Max);
        vidPlayerTime = Progress(Prefs.PlayerTime, int.MaxValue, Field.ChangeType.Min);
    }

    public int GetRewardCoins(Difficulty difficulty) => (num * CoinsPerMission + BaseCoins) * ((int)difficulty + 1);

    /// <summary>One star for every step of difficulty above the best won so far.</summary>
    public int GetRewardStars(Difficulty difficulty) => Math.Max((int)difficulty - vidDifficulty.value, 0);

    /// <param name="ku">Units killed.</param>
    /// <param name="cb">Buildings captured.</param>
    /// <param name="time">The battle's length in seconds.</param>
    /// <param name="difficulty">The difficulty played.</param>
    public int GetMissionScore(int ku, int cb, int time, Difficulty difficulty) =>
        time == 0 ? 0 : int.CreateSaturating(((int)difficulty + 1) * ScorePerDifficulty * (ku + (long)cb * num) / time);

    public float GetBaseSkillValue(Difficulty difficulty, Handler handler) => handler is >= Handler.Enemy0 and <= Handler.Enemy4
        ? num / CampaignLength * StrengthStep + 1f + (int)difficulty * StrengthStep
        : 1f;

    private static Difficulty Nearest(int difficulty) => (Difficulty)Math.Clamp(difficulty, MinDifficulty, MaxDifficulty);

    private FieldInt Progress(Prefs pref, int defaultValue, Field.ChangeType rule) =>
        FieldInt.Register($"Mission_{name}.{pref}", defaultValue, rule, local: false);
}
