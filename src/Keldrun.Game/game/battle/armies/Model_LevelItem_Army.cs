using static Tarnwick.Keldrun.Model_LevelItem_Building;

namespace Tarnwick.Keldrun;

/// <summary>The soldiers of one order. A leader sets out at once and the rest follow squad by squad.</summary>
public sealed class Model_LevelItem_Army : Model_LevelItem
{
    public enum Type
    {
        Normal,
        Runner,
        Strong,
    }

    /// <summary>The largest squad.</summary>
    public const int unitsInFormation = 5;

    /// <summary>Seconds between squads at a speed factor of 1.</summary>
    public const float timeSpawn = 0.667f;

    public readonly Model_LevelItem_Building home;
    public readonly Model_LevelItem_Building target;
    public readonly List<Squad> listOfSquads = [];
    public readonly List<SpriteRecord?>? spritesetNormal;
    public readonly List<SpriteRecord?>? spritesetLeader;
    public readonly Type type;
    public readonly int playerID;

    /// <summary>Soldiers still waiting at home. They are counted in the home's reserve until they leave.</summary>
    public int reserved;

    /// <summary>Soldiers sent so far, less those shot.</summary>
    public int population;

    /// <summary>Soldiers who have arrived.</summary>
    public int reached;

    /// <summary>Map units a second.</summary>
    public float speed;

    public float power;
    public float armor;
    public float survivalRate;
    public float factorSpawn;
    public float timerSpawn = timeSpawn;

    private readonly Route _route;

    public Model_LevelItem_Army(Model_LevelHost level, Route route, float survivalRate) : base(level)
    {
        _route = route;
        this.survivalRate = survivalRate;
        home = route.Home;
        target = route.Target;
        position = home.position;
        playerID = home.playerID;
        spritesetNormal = home.spritesetUnitNormal;
        spritesetLeader = home.spritesetUnitLeader;
        reserved = home.GetArmyUnits;
        type = home.curArmyType;
        factorSpawn = home.curArmySpeed;
        FollowHome();

        target.stupFactor[playerID] += reserved;
        home.reservePopulation += reserved;
        SpawnSquad(1, true);
    }

    public static ref List<Spriteset> spritesetLight => ref SpriteTables.Current.light;
    public static ref List<Spriteset> spritesetUsual => ref SpriteTables.Current.usual;
    public static ref List<Spriteset> spritesetHeavy => ref SpriteTables.Current.heavy;
    public static ref List<Spriteset> spritesetLightLeader => ref SpriteTables.Current.lightLeader;
    public static ref List<Spriteset> spritesetUsualLeader => ref SpriteTables.Current.usualLeader;
    public static ref List<Spriteset> spritesetHeavyLeader => ref SpriteTables.Current.heavyLeader;

    public int Damage => (int)MathF.Ceiling(power * population);

    public void SpawnSquad(int size, bool leader)
    {
        var squad = new Squad(this, _route, size);
        for (int slot = 0; slot < size; slot++)
            _level.AddUnit(new Model_LevelItem_Unit(_level, this, squad, slot, leader && size == 1));

        listOfSquads.Add(squad);
        reserved -= size;
        population += size;
        home.reservePopulation -= size;
    }

    public override void Update()
    {
        base.Update();
        FollowHome();

        float deltaTime = _level.deltaTime;
        timerSpawn -= deltaTime * factorSpawn;
        if (timerSpawn < 0f)
        {
            // Reset, not added to: a long frame must not release two squads at once.
            timerSpawn = timeSpawn;
            if (reserved > 0)
                SpawnSquad(Math.Min(unitsInFormation, reserved), false);
        }

        foreach (var squad in listOfSquads)
            squad.Update(deltaTime);

        if (reserved + population - reached <= 0)
            _level.RemoveArmy(this);
    }

    /// <summary>An army holds nothing that needs releasing.</summary>
    public void Clear()
    {
    }

    /// <summary>
    /// Its home has fallen, and the soldiers still waiting there with it. None of them leaves, even should the home be
    /// retaken.
    /// </summary>
    internal void LoseHome() => reserved = 0;

    // Whoever owns the home now: a boost reaches soldiers already marching, and so does the loss of their home.
    private void FollowHome()
    {
        speed = home.curArmySpeed * BaseSpeedArmy;
        armor = home.curArmyArmor;
        power = home.curArmyPower;
    }
}
