using System.Globalization;

namespace Tarnwick.Keldrun;

/// <summary>What the field shows and sounds of one building, beside its picture: the garrison, two bars, and effects.</summary>
public sealed partial class Item_Building : Component
{
    public Label? labelPopulation;
    public ProgressBar? progressBarPopulation, progressBarUpgrade;

    /// <summary>Behind the number, in the owner's colour.</summary>
    public Sprite? spritePlate;

    /// <summary>Active while the building is selected.</summary>
    public SceneObject? selectionMark;

    /// <summary>Null until <see cref="Init"/> and after <see cref="Free"/>.</summary>
    public Model_LevelItem_Building? _info { get; private set; }

    private int _ownerShown;

    public string population
    {
        set => labelPopulation?.Text = value;
    }

    public float upgradeValue
    {
        set => progressBarUpgrade?.Value = value;
    }

    public bool upgradeReady
    {
        set => Switch(particleSystemUpgradeReady, value);
    }

    public void Init(Model_LevelItem_Building info)
    {
        _info = info;
        info.changedState.AddListener(OnChangeState);
        info.changedLevel.AddListener(OnChangeLevel);
        info.shot.AddListener(OnShot);
        info.select.AddListener(OnSelect);
        info.attack.AddListener(OnAttack);
        info.fight.AddListener(OnFight);

        OnChangeState(info);
        CollectBoostEffects();
        ChooseSounds(info.position.Y);
    }

    public void Free()
    {
        if (_info is null)
            return;
        _info.changedState.RemoveListener(OnChangeState);
        _info.changedLevel.RemoveListener(OnChangeLevel);
        _info.shot.RemoveListener(OnShot);
        _info.select.RemoveListener(OnSelect);
        _info.attack.RemoveListener(OnAttack);
        _info.fight.RemoveListener(OnFight);
        _info = null;
    }

    protected override void Update()
    {
        if (_info is not { } building)
            return;
        selectionMark?.Active = building.Selected;
        UpdateEffects(building);
    }

    // A capture falls between two ticks, and a step of the tutorial that it opens holds the battle before the next one,
    // so a new owner and its garrison are shown in the frame of the capture. All else waits for the tick.
    protected override void LateUpdate()
    {
        if (_info is { } building && building.playerID != _ownerShown)
            OnChangeState(building);
    }

    // The model lets a broken garrison fall below zero while soldiers still wait to march out.
    private static int GarrisonOf(Model_LevelItem_Building building) => Math.Max((int)building.currentPopulation, 0);

    private static bool IsReadyToUpgrade(Model_LevelItem_Building building)
    {
        // A building that does not grow upgrades only on soldiers beyond its cap.
        int cap = (int)building.maxPopulation;
        int needed = building.curBuildingSpeed > 0f ? cap : cap + 1;
        return cap != (int)building.limPopulation
            && GarrisonOf(building) >= needed
            && building.playerID != (int)Model_LevelItem_Player.Players.Gray;
    }

    private void OnChangeState(Model_LevelItem_Building building)
    {
        _ownerShown = building.playerID;
        var color = Model_LevelItem_Player.ColorValues[building.playerID];

        spritePlate?.Color = Theme.Colors.Sides[building.playerID];
        particleSystemUpgradeReady?.StartColor = color;
        if (labelPopulation is not null && particleSystemUpgradeReady is not null)
        {
            population = GarrisonOf(building).ToString(CultureInfo.InvariantCulture);
            upgradeReady = IsReadyToUpgrade(building);
        }

        progressBarPopulation?.Value = building.RatioPopulation;
        progressBarPopulation?.Foreground?.Color = color;
        upgradeValue = building.isMaxLevel ? 1f : building.progressUpgradeValue;
        progressBarUpgrade?.Foreground?.Color = color;
    }

    private void OnChangeLevel(Model_LevelItem_Building building)
    {
        Play(acUpgrade);
        fxBuildingUpgrade?.Play();
    }
}
