using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// The battle: it owns everything on the map, advances it and announces what happens. Rules run on a fixed tick and movement
/// once a frame. It draws nothing and reads no input.
/// </summary>
public sealed partial class Model_LevelHost
{
    /// <summary>The length of a tick in seconds.</summary>
    public const float DeltaFrameTime = 0.5f;

    private const int NeutralID = (int)Model_LevelItem_Player.Players.Gray;
    private const int HumanID = (int)Model_LevelItem_Player.Players.Red;
    private const float VolumePerTenfoldUnits = 0.33f;

    public int humanID = HumanID;
    public int maximumBuildingLevel = Model_LevelItem_Building.MaxLevel;

    public Action<Model_LevelItem_Unit>? onAddUnit;
    public Action<Model_LevelItem_Unit, Model_LevelItem_Unit.CauseDeath>? onRemoveUnit;
    public Action<Model_LevelItem_Decor>? onAddDecor;
    public Action<Model_LevelItem_Decor>? onRemoveDecor;

    /// <summary>Where the marching soldiers are and how many, for the sound mix.</summary>
    public float panFactor, volumeFactor, distanceFactor;

    public readonly Signal levelLoaded = new();
    public readonly Signal levelPaused = new();
    public readonly Signal levelPlayed = new();
    public readonly Signal levelFailed = new();
    public readonly Signal levelPassed = new();
    public readonly Signal<int, Model_LevelItem_Unit> lostUnit = new();
    public readonly Signal<int, Model_LevelItem_Unit> killUnit = new();
    public readonly Signal<int, Model_LevelItem_Building> lostBuilding = new();
    public readonly Signal<int, Model_LevelItem_Building> grabBuilding = new();
    public readonly Signal<int, Model_LevelItem_Building> attkBuilding = new();

    public List<Model_LevelItem_Player> players = [];
    public List<Model_LevelItem_Node> listOfNodes = [];
    public List<Model_LevelItem_Decor> listOfDecors = [];
    public List<Model_LevelItem_Army> listOfArmies = [];
    public List<Model_LevelItem_Unit> listOfUnits = [];
    public List<Model_LevelItem_Building> listOfBuildings = [];
    public List<Model_LevelItem_Building> listOfSelectedBuildings = [];

    // Looking a run's singletons up costs too much for every soldier in every frame, so the items reach them through here.
    internal readonly ModelHost_Buildings rules = ModelHost_Buildings.instance;
    internal readonly SharedPlayerState shared = SharedPlayerState.Current;
    internal readonly SpriteTables sprites = SpriteTables.Current;

    // The HUD asks for the time every frame.
    private (int Seconds, string Text) clock = (0, "00:00");

    public static Model_LevelHost instance => Run.Singleton<Model_LevelHost>();

    /// <summary>The mission being played. There is none before the first load.</summary>
    public ModelItem_Mission mission { get; set; } = null!;

    public bool battleIsLost { get; set; }
    public bool battleIsWon { get; set; }
    public bool battleIsPaused { get; set; } = true;

    /// <summary>Seconds of battle played.</summary>
    public float levelTimer { get; set; }

    /// <summary>Seconds to the next tick, which is due while this is below zero.</summary>
    public float frameTimer { get; set; }

    /// <summary>Ticks run in this battle.</summary>
    public int frameCounter { get; set; }

    public bool isServer { get; set; }
    public bool isClient { get; set; }

    public bool IsDecided => battleIsLost || battleIsWon;

    public Model_LevelItem_Player humanPlayer => players[humanID];

    public string stringLevelTime
    {
        get
        {
            int seconds = (int)levelTimer;
            if (seconds != clock.Seconds)
                clock = (seconds, string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}"));
            return seconds < 0 ? "--:--" : clock.Text;
        }
    }

    /// <summary>The length of the frame being stepped.</summary>
    internal float deltaTime { get; private set; }

    public static Model_LevelHost Instantiate() => instance;

    public Model_LevelItem_Player Player(int id) => players[id];

    public bool IsHuman(int id) => id == humanID;

    public void Update() => Update(Clock.Delta);

    /// <summary>Steps one frame of the given length.</summary>
    public void Update(float seconds)
    {
        if (battleIsPaused || IsDecided)
            return;

        deltaTime = seconds;
        levelTimer += seconds;
        if (isServer)
        {
            frameTimer -= seconds;
            while (frameTimer < 0f && !IsDecided)
            {
                frameTimer += DeltaFrameTime;
                Tick();
            }
        }

        StepAll(listOfBuildings);
        StepAll(listOfDecors);
        StepAll(listOfArmies);
        StepUnits();
        CountingSort();
    }

    /// <summary>The first half of a tick: buildings grow, upgrade and fire.</summary>
    public void SyncUpdate()
    {
        if (frameCounter == 0)
            levelPlayed.Dispatch();
        foreach (var building in listOfBuildings)
            building.SyncUpdate();
    }

    /// <summary>The second half of a tick: who stands where, whether the battle is over, and the players' own steps.</summary>
    public void StatUpdate()
    {
        UpdateAggregates();
        if (humanID != NeutralID)
        {
            if (humanPlayer.dead)
                Lose();
            else if (shared.activePlayers == 1)
                Win();
        }

        foreach (var player in players)
            player.SyncUpdate();
    }

    public void CheatWonBattle() => Win();

    public void CheatLostBattle() => Lose();

    // By index on purpose: when an item removes itself, the one that slides into its place waits for the next frame.
    private static void StepAll<TItem>(List<TItem> items) where TItem : Model_LevelItem
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Update();
    }

    private void StepUnits()
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < listOfUnits.Count; i++)
        {
            var unit = listOfUnits[i];
            sum += unit.position;
            unit.Update();
        }

        float weight = listOfUnits.Count + 1;
        volumeFactor = MathF.Log10(weight) * VolumePerTenfoldUnits;
        panFactor = sum.X / weight;
        distanceFactor = sum.Y / weight;
    }

    private void Tick()
    {
        SyncUpdate();
        StatUpdate();
        frameCounter++;
    }

    private void Win()
    {
        levelPassed.Dispatch();
        battleIsWon = true;
    }

    private void Lose()
    {
        levelFailed.Dispatch();
        battleIsLost = true;
    }
}
