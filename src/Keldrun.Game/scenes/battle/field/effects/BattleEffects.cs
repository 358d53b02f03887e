/*
 * Turns three events of the battle host into particles, and a human player's capture into a sound
 * as well. It listens only while enabled and keeps no state between events.
 * EffectsLayout.BuildInAir makes the six systems and hands them over, so their look is set there,
 * and only place, number, colour and tilt are decided here.
 */
namespace Tarnwick.Keldrun;

/// <summary>
/// Marks every order, blow and capture where it happens. It only watches, and draws none of the battle's random numbers.
/// </summary>
internal sealed class BattleEffects : Component
{
    private const int ConfettiPerCapture = 18;

    private static readonly Vector2 ChestHeight = new(0f, 10f);

    public required ParticleSystem Orders { get; init; }
    public required ParticleSystem Dust { get; init; }
    public required ParticleSystem Sparks { get; init; }
    public required ParticleSystem Flash { get; init; }
    public required ParticleSystem Wave { get; init; }
    public required ParticleSystem Confetti { get; init; }

    private static Model_LevelHost Battle => Model_LevelHost.instance;

    protected override void OnEnable()
    {
        Battle.attkBuilding.AddListener(OnOrder);
        Battle.killUnit.AddListener(OnKill);
        Battle.grabBuilding.AddListener(OnCapture);
    }

    /// <summary>
    /// Has to mirror OnEnable line by line, or a disabled component would go on emitting.
    /// </summary>
    protected override void OnDisable()
    {
        Battle.attkBuilding.RemoveListener(OnOrder);
        Battle.killUnit.RemoveListener(OnKill);
        Battle.grabBuilding.RemoveListener(OnCapture);
    }

    private void OnOrder(int playerID, Model_LevelItem_Building target)
    {
        // Orders of other players leave no mark, so the field does not give their targets away.
        if (!Battle.IsHuman(playerID))
            return;
        Orders.Emit(new Emission { Position = target.position, Color = OrderGuide.ColorFor(target), Rotation = OrderGuide.Tilt });
    }

    private void OnKill(int playerID, Model_LevelItem_Unit unit)
    {
        // Sparks come with every call, even when the dust below is left out.
        Sparks.Emit(new Emission { Position = unit.position + ChestHeight }, 2);

        // A fight at a building counts a kill for either side; one puff is enough.
        if (playerID != unit.army.playerID)
            Dust.Emit(new Emission { Position = unit.position });
    }

    private void OnCapture(int playerID, Model_LevelItem_Building building)
    {
        // Flash and confetti start at chest height. The wave takes the same colour but goes back
        // to the building's own position, because it is tilted to lie on the ground.
        var burst = new Emission { Position = building.position + ChestHeight, Color = Theme.Colors.Sides[playerID] };
        Flash.Emit(burst);
        Wave.Emit(burst with { Position = building.position, Rotation = OrderGuide.Tilt });
        Confetti.Emit(burst, ConfettiPerCapture);
        if (Battle.IsHuman(playerID))
            Sound.Play("Audio/Bonus", volume: 0.5f);
    }
}
