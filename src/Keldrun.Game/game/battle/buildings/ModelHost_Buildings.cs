using ArmyType = Tarnwick.Keldrun.Model_LevelItem_Army.Type;

namespace Tarnwick.Keldrun;

/// <summary>
/// The rules of the six kinds of building. Every table is indexed by kind (Town, Fort, Stable, Forge, Cannon, Outpost), and
/// the nested ones then by level - 1.
/// </summary>
public sealed class ModelHost_Buildings
{
    public readonly ArmyType[] armyType =
        [ArmyType.Normal, ArmyType.Normal, ArmyType.Runner, ArmyType.Strong, ArmyType.Normal, ArmyType.Normal];

    // What each kind is worth to a computer player.
    public readonly float[] ratingForAttack = [2.0f, 2.0f, 2.5f, 2.5f, 1.0f, 1.0f];
    public readonly float[] ratingForSupport = [1.6f, 1.8f, 2.0f, 1.0f, 1.0f, 1.0f];
    public readonly float[] ratingForProtect = [1.0f, 2.0f, 1.6f, 1.8f, 2.2f, 2.2f];
    public readonly float[] ratingForUpgrade = [1.0f, 1.4f, 1.6f, 1.8f, 2.0f, 2.0f];
    public readonly float[] ratingForCapture = [1.0f, 1.8f, 2.2f, 2.4f, 1.6f, 1.5f];

    /// <summary>The garrison cap.</summary>
    public readonly float[][] initialPopulation = ByLevel(10f, 20f, 30f, 40f, 50f);

    public readonly float[][] costUpgrade = ByLevel(5f, 10f, 15f, 20f, 25f);

    public readonly float[][] radiusEffect =
        ForGuns(cannon: [110f, 120f, 130f, 140f, 150f], outpost: [110f, 120f, 130f, 140f, 150f]);

    /// <summary>The fire charge that one shot spends.</summary>
    public readonly float[][] costEffect = ForGuns(cannon: [0.3f, 0.275f, 0.25f, 0.225f, 0.2f], outpost: AtEveryLevel(64f));

    public readonly float[][] armyArmor = ByKind(1f, 1f, 1f, 1f, 1f, 1f);
    public readonly float[][] armyPower = ByKind(1f, 1f, 1f, 2f, 1f, 1f);
    public readonly float[][] armySpeed = ByKind(1f, 1f, 2f, 1f, 1f, 1f);
    public readonly float[][] buildingArmor = ByKind(1f, 2f, 1f, 1f, 1f, 1f);

    /// <summary>Fire charge gained each second.</summary>
    public readonly float[][] buildingPower = ByKind(0f, 0f, 0f, 0f, 1f, 1f);

    /// <summary>Soldiers gained each second.</summary>
    public readonly float[][] buildingSpeed = ByKind(1f, 1f, 1f, 1f, 0f, 0f);

    public static ModelHost_Buildings instance => Run.Singleton<ModelHost_Buildings>();

    public static ModelHost_Buildings Instantiate() => instance;

    private static float[] AtEveryLevel(float value) => [.. Enumerable.Repeat(value, Model_LevelItem_Building.MaxLevel)];

    private static float[][] ByKind(params float[] kinds) => [.. kinds.Select(AtEveryLevel)];

    private static float[][] ByLevel(params float[] levels) =>
        [.. Enumerable.Repeat(levels, (int)Model_LevelItem_Building.Type.Count)];

    private static float[][] ForGuns(float[] cannon, float[] outpost) => [.. ByKind(0f, 0f, 0f, 0f), cannon, outpost];
}
