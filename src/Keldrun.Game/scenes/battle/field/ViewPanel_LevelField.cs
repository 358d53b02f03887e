/*
 * Gathers the parts of the battle screen, which the layout fills in and the mediator works with,
 * and does the work of each frame. Update mixes the marching sounds and steps the battle, and
 * LateUpdate then pulls the spoils' particles towards the meters. Fields set to null! are used
 * without a check, so they must be filled before the first frame; the nullable ones may be
 * missing.
 */
namespace Tarnwick.Keldrun;

/// <summary>The battle field and its HUD. It is also the battle's heartbeat: nothing else steps the host.</summary>
public sealed partial class ViewPanel_LevelField : View_Panel<ViewPanel_LevelField>
{
    private const float RouteLabelSize = 24f;

    public SceneObject rootInput = null!;
    public int missionNum;
    public Atlas atlasObjects = null!;
    public Atlas atlasGameplayDecor = null!;

    public ObjectTemplate? itemTemplate;
    public SceneObject? itemBuildingList;

    public Button? buttonPause;
    public Item_WalletCurrency? itemWalletCurrencyStars;
    public Widget_BattleState? widgetBattleState;
    public Widget_BattleClock? widgetBattleClock;
    public Widget_WarEnergy widgetWarEnergy = null!;
    public Widget_WarTrophy widgetWarTrophy = null!;
    public AudioClip? acBoost;

    public ParticleSystem? fxWarEnergy, fxWarTrophy;
    public ParticleSystem? fxUnitBloodDrops, fxUnitBloodPaddle;
    public ParticleSystem? fxBuildingSelect, fxBuildingRadius, fxBuildingAttack;

    public GameLayer_Weather? fxWeather_RainEasy, fxWeather_RainMiddle, fxWeather_RainHeavy;
    public GameLayer_Weather? fxWeather_SnowfallEasy, fxWeather_SnowfallMiddle, fxWeather_SnowfallHeavy;
    public GameLayer_Weather? fxWeather_WindGustEasy, fxWeather_WindGustMiddle, fxWeather_WindGustHeavy;

    public GameLayer_Ground gameLayerGround = null!;
    public GameLayer_GroundOverlay gameLayerGroundOverlay = null!;
    public GameLayer_ObjectsOverlay gameLayerDecorsOverlay = null!;
    public GameLayer_Route gameLayerRoute = null!;
    public GameLayer_Objects gameLayerObjectsG = null!;
    public GameLayer_Objects gameLayerObjects0 = null!;
    public GameLayer_Objects gameLayerObjects1 = null!;
    public GameLayer_Objects gameLayerObjects2 = null!;

    /// <summary>
    /// Kept from frame to frame, so that moving the particles does not allocate an array each time.
    /// </summary>
    private Particle[] _fxWarEnergyParticles = [];
    private Particle[] _fxWarTrophyParticles = [];
    private Vector2 _fxWarEnergyAttractor, _fxWarTrophyAttractor;

    public void Blur() => SetAnimatorState(PanelState.Blurred);

    /// <summary>For debugging: numbers the nodes of a route, for this frame.</summary>
    public void DrawRoute(Model_LevelItem_Building.Route route, Color color)
    {
        // Each call makes an overlay of its own that lasts one frame, so a route that should stay
        // visible has to be drawn again every frame. Numbers start at 0.
        var overlay = Owner.AddChild("Route");
        foreach (var (index, node) in route.trajectory.Index())
        {
            var label = Theme.Label(overlay, TextStyle.Caption, RouteLabelSize, RouteLabelSize).Tinted(color);
            label.Text = $"{index}";
            label.Owner.Position = node.position;
        }

        StartTask(DestroyOnceDrawn(overlay));
    }

    protected override void Update()
    {
        // Mixed before the step, so the sounds follow the factors as they stood when this frame
        // began.
        UpdateSFX();
        Model_LevelHost.instance.Update();
    }

    protected override void LateUpdate()
    {
        // The thumbs move with their meters, so the targets are read anew each frame, after Update
        // has run.
        _fxWarEnergyAttractor = widgetWarEnergy.thumbPosition;
        _fxWarTrophyAttractor = widgetWarTrophy.thumbPosition;
        Attract(fxWarEnergy, ref _fxWarEnergyParticles, _fxWarEnergyAttractor);
        Attract(fxWarTrophy, ref _fxWarTrophyParticles, _fxWarTrophyAttractor);
    }

    /// <summary>The older a particle, the harder it is pulled, so each arrives however the meter's thumb has moved.</summary>
    private static void Attract(ParticleSystem? system, ref Particle[] buffer, Vector2 attractor)
    {
        if (system is null)
            return;
        // The buffer only ever grows, and it is sized for the system's maximum so that the live
        // particles fit.
        if (buffer.Length < system.MaxParticles)
            buffer = new Particle[system.MaxParticles];

        // Only the first Count entries are live; what lies behind them in the buffer is left over
        // from earlier frames and must not be copied back.
        var live = buffer.AsSpan(0, system.Count);
        system.Particles.CopyTo(live);
        // Age serves as the share of the way to go: at x = 100 with the target at 200, an age of
        // 0.25 moves the particle to 125, and an age of 1 puts it on the target. Each frame starts
        // from the moved position, so the pulls add up.
        foreach (ref var particle in live)
            particle.Position = Vector2.Lerp(particle.Position, attractor, particle.Age);
        // The moves were made on a copy, so they take effect only once it is written back.
        live.CopyTo(system.Particles);
    }

    private static IEnumerable<Wait> DestroyOnceDrawn(SceneObject overlay)
    {
        // Waits for the next frame, since destroying the overlay at once would remove the labels
        // before they were drawn.
        yield return Wait.NextFrame;
        overlay.Destroy();
    }
}
