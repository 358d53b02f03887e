using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>The campaign: its missions in order, which of them is current, and the totals over those won.</summary>
public sealed class ModelHost_Missions : ModelHost<ModelHost_Missions, ModelItem_Mission>
{
    public enum Prefs
    {
        CurrentMissionNum,
        PlayerScore,
        PlayerTime,
    }

    public const int defaultMissionNum = 1;

    /// <summary>Raised on every assignment of <see cref="currMissionNum"/>, also of the same number.</summary>
    public event Action<ModelItem_Mission>? onChangeCurrentMission;

    public FieldInt vidCurrentMissionNum { get; private set; } = null!;
    public FieldInt vidPlayerScore { get; private set; } = null!;
    public FieldInt vidPlayerTime { get; private set; } = null!;

    public IReadOnlyList<ModelItem_Mission> list => valueCollection;

    public int currMissionNum
    {
        get => vidCurrentMissionNum.value;
        set
        {
            vidCurrentMissionNum.SetValue(Nearest(value));
            onChangeCurrentMission?.Invoke(currentMission);
        }
    }

    // The nearest, because a save may come from a version with more missions.
    public ModelItem_Mission currentMission => list[Nearest(currMissionNum) - 1];

    /// <summary>The number of the last mission that has been won.</summary>
    public int lastMissionNum => won.LastOrDefault()?.num ?? defaultMissionNum;

    protected override bool mayBeEmpty => false;

    private IEnumerable<ModelItem_Mission> won => list.Where(mission => mission.completed);

    public override void Parse(VeskJSON jo)
    {
        base.Parse(jo);
        vidCurrentMissionNum =
            FieldInt.Register(Key(Prefs.CurrentMissionNum), defaultMissionNum, Field.ChangeType.Set, local: true);
        vidPlayerScore = FieldInt.Register(Key(Prefs.PlayerScore), 0, Field.ChangeType.Max, local: false);
        vidPlayerTime = FieldInt.Register(Key(Prefs.PlayerTime), int.MaxValue, Field.ChangeType.Min, local: false);
    }

    public ModelItem_Mission? GetMission(int num) => num >= 1 && num <= list.Count ? list[num - 1] : null;

    /// <summary>The first mission that is open and not yet won.</summary>
    public ModelItem_Mission? GetNextMission() => list.FirstOrDefault(mission => mission.availability && !mission.completed);

    /// <summary>The missions linked to this one on the map; numbers that name none are left out.</summary>
    public IEnumerable<ModelItem_Mission> GetNeighbors(ModelItem_Mission mission) =>
        mission.neighbors.Select(GetMission).OfType<ModelItem_Mission>();

    /// <summary>Whether skipping the mission would open another.</summary>
    public bool IsSkippable(ModelItem_Mission mission) => GetNeighbors(mission).Any(neighbor => !neighbor.availability);

    /// <summary>
    /// Opens the neighbours of a mission that has been won or skipped. The first time, the campaign also moves on.
    /// </summary>
    /// <param name="wasCompleted">Whether the mission had been won before this.</param>
    public void Advance(ModelItem_Mission mission, bool wasCompleted)
    {
        var opened = GetNeighbors(mission).Where(neighbor => !neighbor.completed).ToList();
        foreach (var neighbor in opened)
            neighbor.vidAvailability.MaxValue(1);
        if (!wasCompleted && (opened.FirstOrDefault() ?? GetNextMission()) is { } next)
            currMissionNum = next.num;
    }

    /// <summary>Opens every won mission and its neighbours, in case a save lost those entries.</summary>
    public void RecheckAvailability()
    {
        foreach (var mission in won.SelectMany(mission => GetNeighbors(mission).Prepend(mission)))
            mission.vidAvailability.MaxValue(1);
    }

    public int GetCampaignScore() => TotalOfWon(mission => mission.vidPlayerScore);

    public int GetCampaignTime() => TotalOfWon(mission => mission.vidPlayerTime);

    private static string Key(Prefs pref) => $"Missions.{pref}";

    private int Nearest(int num) => Math.Clamp(num, 1, list.Count);

    // A won mission whose time was lost reads as the largest int. Wrapping round would set a record that nothing could beat.
    private int TotalOfWon(Func<ModelItem_Mission, FieldInt> best) =>
        int.CreateSaturating(won.Sum(mission => (long)best(mission).value));
}
