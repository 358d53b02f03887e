using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A building on a node: it holds a garrison, and either grows it or shoots at passing soldiers.</summary>
public sealed partial class Model_LevelItem_Building(Model_LevelHost level) : Model_LevelItem(level)
{
    public enum Type
    {
        Town,
        Fort,
        Stable,
        Forge,
        Cannon,
        Outpost,
        Count,
    }

    public const int MaxLevel = 5;
    public const int MinLevel = 1;

    /// <summary>Map units a second of an army whose speed factor is 1.</summary>
    public const float BaseSpeedArmy = 60f;

    private const float Tick = Model_LevelHost.DeltaFrameTime;
    private const float OverflowDrainPerSecond = 0.1f;

    /// <summary>Raised at the end of every tick step.</summary>
    public readonly Signal<Model_LevelItem_Building> changedState = new();

    public readonly Signal<Model_LevelItem_Building> changedLevel = new();

    /// <summary>A hit by this building, with the place where the soldier stood.</summary>
    public readonly Signal<Vector2> shot = new();

    public readonly Signal fight = new();
    public readonly Signal select = new();

    /// <summary>An army is leaving.</summary>
    public readonly Signal attack = new();

    public Type type;
    public int ID = -1;
    public int nodeID = -1;
    public int playerID;
    public int level = MinLevel;

    /// <summary>By player id: how much this building has hurt that player.</summary>
    public readonly float[] hateFactor = new float[Model_LevelItem_Player.maxPlayers];

    /// <summary>By player id: how hard that player has lately been attacking this building.</summary>
    public readonly float[] stupFactor = new float[Model_LevelItem_Player.maxPlayers];

    public float chargeUpgrade;
    public float chargeAction;

    /// <summary>Seconds until <see cref="fight"/> may be raised again.</summary>
    public float timerBattle;

    /// <summary>How many other players, the neutral one aside, own a neighbour.</summary>
    public int _underAttack;

    /// <summary>The reinforcements and the damage on their way here, as of the last tick.</summary>
    public float supportPower, attackPower;

    private bool selected;

    /// <summary>The garrison. A blow can leave it below zero while soldiers still wait in the reserve.</summary>
    public float currentPopulation { get; set; }

    /// <summary>Soldiers of launched armies who have not left yet.</summary>
    public float reservePopulation { get; set; }

    public bool Selected
    {
        get => selected;
        set
        {
            if (value)
                select.Dispatch();
            selected = value;
        }
    }

    public bool Targeted { get; set; }

    public override void Update()
    {
        base.Update();
        if (timerBattle > 0f)
            timerBattle -= _level.deltaTime;
    }

    // Every comparison of a tick is between whole numbers, so a charge must pass its cost by a full point.
    public override void SyncUpdate()
    {
        Grow();
        if (curBuildingPower > 0f)
            chargeAction += curBuildingPower * Tick;
        DrainOverflow();
        SpendUpgradeCharge();
        Fire();

        foreach (ref float pressure in stupFactor.AsSpan())
        {
            if (pressure > 0f)
                pressure -= Tick;
        }

        _underAttack = CountHostileNeighborOwners();
        changedState.Dispatch(this);
    }

    public void ProcessUpgrade(int newLevel)
    {
        level = newLevel;
        ShowLevel();
        changedLevel.Dispatch(this);
        _level.UpdateStatsDoneUpgrades(playerID, level);
    }

    private void Grow()
    {
        if (curBuildingSpeed <= 0f)
            return;
        if ((int)currentPopulation < (int)maxPopulation)
            currentPopulation += curBuildingSpeed * Tick;
        if ((int)currentPopulation >= (int)maxPopulation && !currentPlayer.sleep)
            chargeUpgrade += curBuildingSpeed * Tick;
    }

    // The only way for a building that does not grow to upgrade.
    private void DrainOverflow()
    {
        if ((int)currentPopulation <= (int)maxPopulation)
            return;
        float drained = (currentPopulation - maxPopulation) * Tick * OverflowDrainPerSecond + 1f;
        currentPopulation -= drained;
        chargeUpgrade += drained;
    }

    private void SpendUpgradeCharge()
    {
        while ((int)curCostUpgrade < (int)chargeUpgrade)
        {
            chargeUpgrade -= curCostUpgrade;
            if (!isMaxLevel)
                ProcessUpgrade(level + 1);
        }
    }

    // With nobody in range the charge is spent all the same: a gun cannot save up shots.
    private void Fire()
    {
        while ((int)curCostEffect < (int)chargeAction)
        {
            if (_level.KillNearestUnit(this, CurrentRadiusEffect) is { } unit)
            {
                chargeAction -= curCostEffect * unit.army.armor;
                shot.Dispatch(unit.position);
            }
            else
            {
                chargeAction -= curCostEffect;
            }
        }
    }

    private int CountHostileNeighborOwners()
    {
        uint owners = 0;
        foreach (var neighbor in listOfNeighbors)
        {
            if (neighbor.self.playerID != playerID && !neighbor.self.currentPlayer.sleep)
                owners |= 1u << neighbor.self.playerID;
        }

        return BitOperations.PopCount(owners);
    }
}
