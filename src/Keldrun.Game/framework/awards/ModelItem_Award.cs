using static Tarnwick.VeskPrefs;

namespace Tarnwick.Vesk;

/// <summary>An achievement of five levels. Its counter is its whole state; everything else is derived on each read.</summary>
public sealed partial class ModelItem_Award : ModelItem<ModelItem_Award>
{
    public enum Prefs
    {
        Counter,
    }

    public sealed record Level(int num, int target, int rewardCoins, int rewardStars);

    public const int MinLevel = 1;
    public const int MaxLevel = 5;

    private const int CoinsID = 1;
    private const int StarsID = 2;
    private const int Complete = 100;

    private readonly Dictionary<int, Level> _levels = [];

    /// <summary>
    /// Raised with a currency and an amount when levels are reached. The credit command pays it, in every scene.
    /// </summary>
    public event Action<int, int> onRewardProgressComplete = delegate { };

    public FieldInt vidCounter { get; private set; } = null!;

    public bool completed { get; private set; }

    /// <summary>The achievement's identifier at Game Center.</summary>
    public string GCID => $"grp.{Settings.Text("applicationId")}.{name.ToLowerInvariant()}";

    /// <summary>The achievement's identifier at Google Play Games.</summary>
    public string GYID { get; private set; } = "";

    /// <summary>The achievement's identifier at Amazon GameCircle.</summary>
    public string AMID => ID;

    /// <summary>The achievement's identifier at the backend.</summary>
    public string GSID => ID;

    /// <summary>The highest level reached, 0 before the first.</summary>
    public int level => Enumerable.Range(MinLevel, MaxLevel).TakeWhile(num => _levels[num].target <= vidCounter.value).Count();

    public Level? currLevel => _levels.GetValueOrDefault(level);
    public Level? nextLevel => _levels.GetValueOrDefault(level + 1);
    public Level backLevel => _levels[MaxLevel];
    public int target => nextLevel?.target ?? 1;
    public int finish => backLevel.target;
    public int levelPercentCompleted => PercentOf(target);
    public int awardPercentCompleted => PercentOf(finish);

    public int GetRewardCoins(int level) => GetLevel(level).rewardCoins;

    public int GetRewardStars(int level) => GetLevel(level).rewardStars;

    public Level GetLevel(int level) => _levels[Math.Clamp(level, MinLevel, MaxLevel)];

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        GYID = jo.RequiredText("GPGS");
        foreach (var entry in jo.GetFields("Level"))
            AddLevel(entry.AsNumbers("\"Level\"", atLeast: 4));
        for (int num = MinLevel; num <= MaxLevel; num++)
        {
            if (!_levels.ContainsKey(num))
                throw new FormatException($"level {num} is missing");
        }

        vidCounter = FieldInt.Register($"Award_{name}.{Prefs.Counter}", 0, Field.ChangeType.Max, local: false);
    }

    public void IncCounter(int value)
    {
        if (value <= 0)
            return;

        int levelBefore = level;
        int percentBefore = awardPercentCompleted;
        vidCounter.IncValue(value);
        if (level > levelBefore)
            RaiseRewards([.. Enumerable.Range(levelBefore + 1, level - levelBefore)]);

        // Read only now: paying coins advances the award that counts coins, and an older figure must not follow a newer one.
        if (awardPercentCompleted > percentBefore)
            ReportProgress(awardPercentCompleted);
    }

    private void AddLevel(float[] numbers)
    {
        var added = new Level((int)numbers[0], (int)numbers[1], (int)numbers[2], (int)numbers[3]);
        if (added.num is < MinLevel or > MaxLevel)
            throw new FormatException($"level {added.num} is not one of {MinLevel} to {MaxLevel}");
        if (!_levels.TryAdd(added.num, added))
            throw new FormatException($"level {added.num} is given twice");
    }

    private void RaiseRewards(int[] reached)
    {
        onRewardProgressComplete(CoinsID, reached.Sum(GetRewardCoins));
        onRewardProgressComplete(StarsID, reached.Sum(GetRewardStars));
    }

    private void ReportProgress(int percent)
    {
        completed = percent >= Complete;
        IService_GooglePlayGames.instance.ReportProgress(GYID, percent);
        IService_GameSparks.instance.AchievementsReportProgress(GSID, percent);
    }

    // In 64 bits: a hundred times a long career's coins does not fit into 32.
    private int PercentOf(int goal) => goal == 0 ? 0 : (int)Math.Clamp((long)vidCounter.value * Complete / goal, 0, Complete);
}
