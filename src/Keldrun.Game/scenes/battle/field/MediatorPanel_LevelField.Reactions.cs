/*
 * Answers the battle host's events with particles and tutorial cues. Kills and captures by the
 * human player send sparks from the place where they happened, while captured soldiers and bodies
 * leave pools in their player's colour. The pool methods all end in EmitPool, which sets speed and
 * tilt in one place. Events with an empty handler are subscribed like the others.
 */
using static Tarnwick.Keldrun.Model_LevelItem_Unit;

namespace Tarnwick.Keldrun;

// The answers to what happens in the battle.
public sealed partial class MediatorPanel_LevelField
{
    private const int TrophiesPerCapture = 5;
    private const int DropsPerBody = 3;
    private const float SlowestPool = 100f, FastestPool = 150f;

    // The ground is seen at a tilt.
    private static readonly Vector2 Foreshortening = new(1f, 0.5f);

    /// <summary>
    /// Mirrored line by line in UnsubscribeFromBattle. The host is reached through a static
    /// instance, so a handler left on it would keep this mediator in memory and still be called
    /// after OnFree.
    /// </summary>
    private void SubscribeToBattle()
    {
        Battle.levelLoaded.AddListener(OnLoadedMap);
        Battle.killUnit.AddListener(OnKillUnit);
        Battle.attkBuilding.AddListener(OnAttkBuilding);
        Battle.lostBuilding.AddListener(OnLostBuilding);
        Battle.grabBuilding.AddListener(OnGrabBuilding);
        Battle.levelPassed.AddListener(OnVictory);
        Battle.levelFailed.AddListener(OnDefeat);
        Battle.onAddUnit += OnAddUnit;
        Battle.onRemoveUnit += OnRemoveUnit;
        Battle.onAddDecor += OnAddDecor;
        Battle.onRemoveDecor += OnRemoveDecor;
    }

    private void UnsubscribeFromBattle()
    {
        Battle.levelLoaded.RemoveListener(OnLoadedMap);
        Battle.killUnit.RemoveListener(OnKillUnit);
        Battle.attkBuilding.RemoveListener(OnAttkBuilding);
        Battle.lostBuilding.RemoveListener(OnLostBuilding);
        Battle.grabBuilding.RemoveListener(OnGrabBuilding);
        Battle.levelPassed.RemoveListener(OnVictory);
        Battle.levelFailed.RemoveListener(OnDefeat);
        Battle.onAddUnit -= OnAddUnit;
        Battle.onRemoveUnit -= OnRemoveUnit;
        Battle.onAddDecor -= OnAddDecor;
        Battle.onRemoveDecor -= OnRemoveDecor;
    }

    /// <summary>
    /// Emits where the soldier fell; the view's LateUpdate then draws the particles to the meter's
    /// thumb.
    /// </summary>
    private void OnKillUnit(int playerID, Model_LevelItem_Unit unit)
    {
        if (Battle.IsHuman(playerID))
            view.fxWarEnergy?.Emit(new Emission { Position = unit.position });
    }

    private static void OnAttkBuilding(int playerID, Model_LevelItem_Building building)
    {
        // Attacks by other players bring up no cue; for the human player the cue depends on the
        // mission and the node attacked.
        if (Battle.IsHuman(playerID))
            TutorialCues.Show(TutorialCues.OnAttack(Battle.mission, building.nodeID));
    }

    private void OnGrabBuilding(int playerID, Model_LevelItem_Building building)
    {
        if (!Battle.IsHuman(playerID))
            return;
        // Emitted before the check for a decided battle, so even the capture that wins it gives
        // its trophies.
        view.fxWarTrophy?.Emit(new Emission { Position = building.position }, TrophiesPerCapture);

        // Soldiers still arrive in the frame that decides the battle, and a step shown then would take the result's place.
        if (Battle.IsDecided)
            return;
        // Only the step is shown; its twin is just marked as seen.
        var (step, twin) = TutorialCues.OnCapture(Battle.mission, building.nodeID);
        TutorialCues.Show(step);
        TutorialCues.MarkSeen(twin);
    }

    private static void OnLostBuilding(int playerID, Model_LevelItem_Building building) { }

    private static void OnAddUnit(Model_LevelItem_Unit unit) { }

    /// <summary>
    /// Only a soldier lost to a capture leaves a pool here. The pool goes in a random direction,
    /// found by turning the unit vector by up to a full circle.
    /// </summary>
    private void OnRemoveUnit(Model_LevelItem_Unit unit, CauseDeath causeDeath)
    {
        if (causeDeath != CauseDeath.OnCapture)
            return;
        var direction = VeskMath.Rotate(Vector2.UnitX, VeskMath.RandomRange(0f, 360f));
        EmitPool(unit.position, Model_LevelItem_Player.Color32Values[unit.army.playerID], direction);
    }

    private void OnAddDecor(Model_LevelItem_Decor decor) => EmitPoolOf(decor);

    /// <summary>
    /// A body leaves a pool twice, once when it is added and again here, this time together with
    /// three drops.
    /// </summary>
    private void OnRemoveDecor(Model_LevelItem_Decor decor)
    {
        view.fxUnitBloodDrops?.Emit(new Emission { Position = decor.position, Color = decor.playerColor }, DropsPerBody);
        EmitPoolOf(decor);
    }

    /// <summary>
    /// The lift is taken off the starting velocity first, so the pool follows the rest of the throw
    /// and not its lift.
    /// </summary>
    private void EmitPoolOf(Model_LevelItem_Decor body) =>
        EmitPool(body.position, body.playerColor, BattleMath.Direction(body.startVelocity - Model_LevelItem_Decor.ThrowLift));

    /// <summary>
    /// Picks a speed from 100 to 150 and then halves the vertical part. At 120, the direction (1,
    /// 0) gives (120, 0), but (0, 1) gives only (0, 60).
    /// </summary>
    private void EmitPool(Vector2 position, Color32 color, Vector2 direction) => view.fxUnitBloodPaddle?.Emit(new Emission
    {
        Position = position,
        Color = color,
        Velocity = direction * VeskMath.RandomRange(SlowestPool, FastestPool) * Foreshortening,
    });
}
