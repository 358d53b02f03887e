/*
 * Turns the rule tables into figures for one building, and those into scores by which buildings
 * are ranked. Current picks the table entry for kind and level, and the army and building factors
 * multiply it by a skill of the owner. The scores for attack, support and protection weigh the
 * garrison against Threat, which rests on the attackPower and supportPower that the level's
 * UpdateAggregates fills in, so they are only as fresh as its last run. Nothing is cached, and
 * only GetArmyUnits changes the building.
 */
namespace Tarnwick.Keldrun;

// The rules as they apply to this building now. The owner's skills are read at each use, so a capture or a boost tells at once.
public sealed partial class Model_LevelItem_Building
{
    private const float ShareSentByAnOrder = 0.5f;

    public Model_LevelItem_Player currentPlayer => _level.players[playerID];

    public Model_LevelItem_Army.Type curArmyType => Rules.armyType[(int)type];
    public float curArmySpeed => Current(Rules.armySpeed) * currentPlayer.armySpeed;
    public float curArmyArmor => Current(Rules.armyArmor) * currentPlayer.armyArmor;
    public float curArmyPower => Current(Rules.armyPower) * currentPlayer.armyPower;
    public float curBuildingArmor => Current(Rules.buildingArmor) * currentPlayer.buildingArmor;
    public float curBuildingPower => Current(Rules.buildingPower) * currentPlayer.buildingPower;
    public float curBuildingSpeed => Current(Rules.buildingSpeed) * currentPlayer.buildingSpeed;
    public float CurrentRadiusEffect => Current(Rules.radiusEffect);
    public float curCostEffect => Current(Rules.costEffect);
    public float curCostUpgrade => Current(Rules.costUpgrade);

    /// <summary>The garrison cap.</summary>
    public float maxPopulation => Current(Rules.initialPopulation);

    /// <summary>The garrison cap at the highest level.</summary>
    public float limPopulation => Rules.initialPopulation[(int)type][MaxLevel - 1];

    public float RatingForAttack => Rules.ratingForAttack[(int)type];
    public float RatingForProtect => Rules.ratingForProtect[(int)type];
    public float RatingForSupport => Rules.ratingForSupport[(int)type];
    public float RatingForUpgrade => Rules.ratingForUpgrade[(int)type];
    public float RatingForCapture => Rules.ratingForCapture[(int)type];

    public bool isMaxLevel => level >= MaxLevel;
    public bool isMinLevel => level <= MinLevel;
    public bool isHumanBuilding => _level.IsHuman(playerID);
    /// <summary>
    /// Tells of hostile neighbours, not of blows: SyncUpdate counts the other players, sleeping
    /// ones aside, who own a neighbouring building, so this can be true with no army on the way.
    /// </summary>
    public bool isUnderAttack => _underAttack > 0;

    public float progressUpgradeValue => chargeUpgrade / curCostUpgrade;
    public float progressEffectValue => chargeAction / curCostEffect;
    public float RatioPopulation => currentPopulation / maxPopulation;

    public float actResources => currentPopulation * curArmyArmor * curArmyPower * curArmySpeed;
    public float potResources => (maxPopulation + limPopulation) * curBuildingArmor * curBuildingPower * curBuildingSpeed;
    /// <summary>
    /// A blow takes power / armor from the garrison, so the power needed is the product: 10
    /// soldiers behind armor 2 cost 20. The reserve is left out.
    /// </summary>
    public float NeedDamageToCapture => currentPopulation * curBuildingArmor;
    public float ExistsDamageToCapture => (attackPower - supportPower) / curBuildingArmor;

    /// <summary>The size of an army sent now.</summary>
    public int ProjectedArmySize => (int)MathF.Ceiling(currentPopulation * ShareSentByAnOrder);

    public float ProjectedArmyDamage => curArmyPower * ProjectedArmySize;

    public float IndexForAttack => (currentPopulation + 1f) / Threat * RatingForAttack;
    public float IndexForSupport => (currentPopulation + 1f) / Threat * RatingForSupport;
    /// <summary>
    /// The 1 added to the garrison keeps an empty building from dividing by zero.
    /// </summary>
    public float IndexForProtect => Threat / (currentPopulation + 1f) * RatingForProtect;
    /// <summary>
    /// A fuller garrison and a lower level score higher: a full Town gets 1 at level 1 and 0.25 at
    /// level 4.
    /// </summary>
    public float IndexForUpgrade => RatioPopulation / level * RatingForUpgrade;

    /// <summary>Takes an army out of the garrison and gives its size. Reading it changes the building.</summary>
    internal int GetArmyUnits
    {
        get
        {
            // The size follows the garrison, so it must be read before the subtraction. A garrison
            // of 7 sends 3.5 rounded up to 4 and keeps 3; a second read would take 2 of those.
            int soldiers = ProjectedArmySize;
            currentPopulation -= soldiers;
            return soldiers;
        }
    }

    private ModelHost_Buildings Rules => _level.rules;

    /// <summary>
    /// Dividing by armor turns the incoming power into soldiers lost, so that support can be set
    /// against it. The added 1 makes the threat 1 when no army is on the way: a Town with 9
    /// soldiers then scores 10 / 1 * 2 = 20 for attack.
    /// </summary>
    private float Threat => attackPower / curBuildingArmor - supportPower + 1f;

    public static void SortByIndexForAttack(List<Model_LevelItem_Building> list) =>
        Ranking.SortDescending(list, building => building.IndexForAttack);

    public static void SortByIndexForSupport(List<Model_LevelItem_Building> list) =>
        Ranking.SortDescending(list, building => building.IndexForSupport);

    public static void SortByIndexForUpgrade(List<Model_LevelItem_Building> list) =>
        Ranking.SortDescending(list, building => building.IndexForUpgrade);

    /// <summary>
    /// The pair compares by level first, so the index only decides between buildings of the same
    /// level.
    /// </summary>
    public static void SortByIndexForProtect(List<Model_LevelItem_Building> list) =>
        Ranking.SortDescending(list, building => (building.level, building.IndexForProtect));

    /// <summary>The whole soldiers that the garrison will gain in so many seconds.</summary>
    public int ProjectedGrowth(float time) =>
        currentPopulation > maxPopulation
            ? 0
            : Math.Min((int)(maxPopulation - currentPopulation), (int)(curBuildingSpeed * time));

    /// <summary>
    /// The level must stay within 1 to MaxLevel, as the column is level - 1: a Town at level 3
    /// reads costUpgrade[0][2], which is 15.
    /// </summary>
    private float Current(float[][] table) => table[(int)type][level - 1];
}
