/*
 * Drives a building's particle effects from the state of its model. Update calls UpdateEffects in
 * each frame while a model is bound; it switches the boost effects and emits rings, while shots
 * come in by event and wait in a queue for their ring. The ring systems are shared with the other
 * buildings, so this code only adds single particles to them and never plays or stops them.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Item_Building
{
    private const float SelectInterval = 0.2f;
    private const float RadiusInterval = 0.5f;
    private const float AttackInterval = 0.05f;

    // The rings' sprites have their line at this share of their width.
    private const float RingSizePerRadius = 2.5f;

    private static readonly Vector3 LyingOnTheGround = new(60f, 0f, 0f);

    public ParticleSystem? particleSystemUpgradeReady, fxBuildingUpgrade, fxBuildingShot;
    public ParticleSystem? fxArmyArmorInc, fxArmyPowerInc, fxArmySpeedInc;
    public ParticleSystem? fxBuildingArmorInc, fxBuildingPowerInc, fxBuildingSpeedInc;

    /// <summary>The field's own, shared by all buildings, because these lie under the soldiers.</summary>
    public ParticleSystem? fxBuildingSelect, fxBuildingRadius, fxBuildingAttack;

    /// <summary>
    /// Only the number of entries counts: the ring goes round this building, so a target is dropped
    /// unread once its ring is out.
    /// </summary>
    private readonly Queue<Vector2> _pointAttackFX = [];
    private float _timerSelectFX, _timerEffectFX, _timerAttackFX;

    /// <summary>By <see cref="Enum_Boosts"/>. The last two kinds are the meters, which are never shown.</summary>
    public ParticleSystem?[] fxBoosts { get; private set; } = new ParticleSystem?[(int)Enum_Boosts.Count];

    /// <summary>
    /// Runs every frame, so it acts only on a change of state. A null effect matches neither
    /// branch.
    /// </summary>
    private static void Switch(ParticleSystem? effect, bool on)
    {
        if (on && effect is { IsPlaying: false })
            effect.Play();
        else if (!on && effect is { IsPlaying: true })
            effect.Stop();
    }

    private static bool IsDue(ref float timer, float interval)
    {
        bool due = timer > interval;
        // The overshoot is carried over, which keeps the average rate: at 0.21 with an interval of
        // 0.2 and a frame of 0.016, the timer goes on from 0.026.
        timer += due ? Clock.Delta - interval : Clock.Delta;
        return due;
    }

    private static Emission RingAround(Model_LevelItem_Building building) => new()
    {
        Position = building.position,
        Size = building.CurrentRadiusEffect * RingSizePerRadius,
        Color = Model_LevelItem_Player.Color32Values[building.playerID],
    };

    /// <summary>
    /// The order has to follow the numbers of Enum_Boosts, because UpdateEffects uses one index for
    /// this array and for boostTimers.
    /// </summary>
    private void CollectBoostEffects() => fxBoosts =
    [
        fxArmyArmorInc, fxArmyPowerInc, fxArmySpeedInc, fxBuildingArmorInc, fxBuildingPowerInc, fxBuildingSpeedInc,
        fxArmyArmorInc, fxArmyArmorInc,
    ];

    private void OnShot(Vector2 target) => _pointAttackFX.Enqueue(target);

    private void UpdateEffects(Model_LevelItem_Building building)
    {
        for (int boost = 0; boost < (int)Enum_Boosts.WarEnergy; boost++)
            Switch(fxBoosts[boost], building.currentPlayer.boostTimers[boost] > 0f);

        if (building.Selected && fxBuildingSelect is not null && IsDue(ref _timerSelectFX, SelectInterval))
            fxBuildingSelect.Emit(new Emission { Position = building.position, Rotation = LyingOnTheGround });

        if (building.curCostEffect > 0f && fxBuildingRadius is not null && IsDue(ref _timerEffectFX, RadiusInterval))
            fxBuildingRadius.Emit(RingAround(building));

        // IsDue stands last because it moves the timer, which must rest while there is nothing to
        // show. Three shots in one frame thus give three rings, one after another.
        if (_pointAttackFX.Count > 0 && fxBuildingAttack is not null && IsDue(ref _timerAttackFX, AttackInterval))
        {
            fxBuildingAttack.Emit(RingAround(building));
            _pointAttackFX.Dequeue();
        }
    }
}
