namespace Tarnwick.Keldrun;

/// <summary>One of the five sides of a battle: its skills, boosts and statistics, and for a computer player its plans.</summary>
public sealed partial class Model_LevelItem_Player : Model_LevelItem
{
    /// <summary>The player ids. Gray is neutral and Red is the human.</summary>
    public enum Players
    {
        Gray,
        Red,
        Blue,
        Green,
        Yellow,
    }

    public const int maxPlayers = 5;

    public static readonly string[] ColorNames = Enum.GetNames<Players>();

    public static readonly Color32[] Color32Values =
        [new(192, 192, 192, 255), new(255, 64, 64, 255), new(64, 255, 255, 255), new(64, 255, 64, 255), new(255, 255, 64, 255)];

    public static readonly Color[] ColorValues =
    [
        new(0.75f, 0.75f, 0.75f, 0.75f),
        new(1f, 0.4f, 0.4f, 0.75f),
        new(0f, 1f, 1f, 0.75f),
        new(0.3f, 1f, 0.3f, 0.75f),
        new(1f, 1f, 0f, 0.75f),
    ];

    private const float Tick = Model_LevelHost.DeltaFrameTime;
    private const int FirstMeter = (int)Enum_Boosts.WarEnergy;

    public int ID;

    /// <summary>Out of the battle for good.</summary>
    public bool dead;

    /// <summary>Never acts, and does not have to be beaten.</summary>
    public bool sleep;

    public bool AI = true;

    // As of the last tick.
    public float curResources, curPopulation, maxPopulation, limPopulation;
    public float midBuildingLevel = 1f;
    public bool isUnderAttack;

    /// <summary>By <see cref="Enum_Skills"/>, boosts included.</summary>
    public readonly float[] skillPoints;

    /// <summary>By <see cref="Enum_Boosts"/>: seconds left of each boost, then the two meters, which are full at 1.</summary>
    public readonly float[] boostTimers = new float[SkillTables.Kinds];

    public Model_LevelItem_Player(Model_LevelHost level) : base(level)
    {
        timeOut = VeskMath.RandomValue(1f);

        // It has no id yet, so even the human has the enemy's skills until the end of the first tick.
        skillPoints = [.. Shared.enemy.skillValue];
    }

    public static float[] PlayerCurrSkillValue => SharedPlayerState.Current.human.skillValue;
    public static float[] PlayerCurrBoostValue => SharedPlayerState.Current.human.boostValue;
    public static float[] PlayerCurrBoostDuration => SharedPlayerState.Current.human.boostDuration;
    public static float[] Enemy0CurrSkillValue => SharedPlayerState.Current.enemy.skillValue;
    public static float[] Enemy0CurrBoostValue => SharedPlayerState.Current.enemy.boostValue;
    public static float[] Enemy0CurrBoostDuration => SharedPlayerState.Current.enemy.boostDuration;

    /// <summary>The resources of all players who are still alive, the neutral one included.</summary>
    public static float allResources => SharedPlayerState.Current.allResources;

    public static int activePlayers => SharedPlayerState.Current.activePlayers;
    public static int strongestID => SharedPlayerState.Current.strongestID;
    public static int weakestID => SharedPlayerState.Current.weakestID;
    public static ref int maxArmiesAttack => ref SharedPlayerState.Current.maxArmiesAttack;

    public float armyArmor => skillPoints[(int)Enum_Skills.ArmyArmor];
    public float armyPower => skillPoints[(int)Enum_Skills.ArmyPower];
    public float armySpeed => skillPoints[(int)Enum_Skills.ArmySpeed];
    public float buildingArmor => skillPoints[(int)Enum_Skills.BuildingArmor];
    public float buildingPower => skillPoints[(int)Enum_Skills.BuildingPower];
    public float buildingSpeed => skillPoints[(int)Enum_Skills.BuildingSpeed];

    private SharedPlayerState Shared => _level.shared;

    private SkillTables Tables => ID == (int)Players.Red ? Shared.human : Shared.enemy;

    public override void SyncUpdate()
    {
        var tables = Tables;
        for (int kind = 0; kind < FirstMeter; kind++)
        {
            bool boosted = boostTimers[kind] > 0f;
            boostTimers[kind] = boosted ? boostTimers[kind] - Tick : 0f;
            skillPoints[kind] = boosted ? tables.skillValue[kind] * tables.boostValue[kind] : tables.skillValue[kind];
        }

        for (int meter = FirstMeter; meter < SkillTables.Kinds; meter++)
            Charge(meter, tables.skillValue[meter] * Tick / tables.boostDuration[meter]);

        if (!dead && !sleep && AI)
            AIDoThink();
    }

    /// <summary>The players' diagnostics are silent, like <see cref="LogA"/> and <see cref="LogT"/>.</summary>
    public void Log(string text) => VeskDebug.Log(text);

    public void LogA(string text) => Log(text);

    public void LogT(string text) => Log(text);

    private void Charge(int meter, float amount) => boostTimers[meter] = MathF.Min(boostTimers[meter] + amount, 1f);
}
