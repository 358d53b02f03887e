/*
 * Resolves one shot of a building. KillNearestUnit searches the soldiers, has ThrowBody leave a
 * flying body as decor, then takes the victim out of its army and the level and books the kill.
 * Fire in the building calls it while charge remains, and prices the shot by the armor of the
 * returned soldier's army, so a hit kills whatever the armor.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    private const float ThrowSpeedAtMuzzle = 0.75f;
    private const float ThrowSpeedAtRim = 0.25f;
    private const float WeakestThrow = 0.5f;

    /// <summary>Shoots the nearest foreign soldier within the radius, wherever it is heading.</summary>
    /// <returns>The soldier hit, or null.</returns>
    public Model_LevelItem_Unit? KillNearestUnit(Model_LevelItem_Building building, float radius)
    {
        Model_LevelItem_Unit? victim = null;
        // Squared distances spare the square root. The comparison is strict, so a soldier exactly
        // on the rim is out of range, and of two equally near the first in the list is hit.
        float nearest = radius * radius;
        foreach (var unit in listOfUnits)
        {
            float squaredDistance = (unit.position - building.position).LengthSquared();
            if (squaredDistance < nearest && unit.army.playerID != building.playerID)
                (victim, nearest) = (unit, squaredDistance);
        }

        // Removal waits until the search is over, because changing listOfUnits inside the foreach
        // would make it throw.
        if (victim is null)
            return null;

        ThrowBody(victim, victim.position - building.position, radius);
        int loserID = victim.army.playerID;
        victim.army.population--;
        building.hateFactor[loserID]++;
        RemoveUnit(victim, Model_LevelItem_Unit.CauseDeath.OnCrusade);
        UpdateStatsUnits_Crusade(victim, loserID, building.playerID, 1);
        return victim;
    }

    private void ThrowBody(Model_LevelItem_Unit unit, Vector2 fromGun, float radius)
    {
        // Reach grows with the square of the distance, from 0 at the gun towards 1 at the rim. For
        // radius 110 and distance 55 it is 0.25, so the top speed is 82.5 - 0.25 * 55 = 68.75 and
        // the throw gets between half of that and all of it.
        float reach = fromGun.LengthSquared() / (radius * radius);
        float topSpeed = BattleMath.Lerp(ThrowSpeedAtMuzzle * radius, ThrowSpeedAtRim * radius, reach);
        float speed = VeskMath.RandomRange(topSpeed * WeakestThrow, topSpeed);
        AddDecor(new Model_LevelItem_Decor(this)
        {
            isParticle = true,
            layer = unit.layer,
            sprite = unit.sprite,
            position = unit.position,
            playerColor = Model_LevelItem_Player.Color32Values[unit.army.playerID],
            startPosition = unit.position,
            startVelocity = BattleMath.Direction(fromGun) * speed + Model_LevelItem_Decor.ThrowLift,
        });

        // A soldier at the very origin is most likely one that was never placed.
        if (unit.position.LengthSquared() < 1f)
        {
            // This only reports: the body is already added, and the kill goes on.
            Log.Warning("!!!!!!");
            Log.Warning(FormattableString.Invariant($"({unit.position.X}, {unit.position.Y})"));
            Log.Warning($"{unit.army.playerID}");
            Log.Warning($"{unit.army.target.ID}");
        }
    }
}
