using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using Kind = Tarnwick.Keldrun.Model_LevelItem_Building.Type;

namespace Keldrun.Tests.Game.Field;

/// <summary>Plays the real battle scene with the pointer, by default on a small map where the enemy never moves.</summary>
public abstract class FieldTest() : GameTest(fadeSeconds: 0.5f)
{
    protected const int Front = 0;
    protected const int Rear = 1;
    protected const int EmptyGun = 2;
    protected const int Neutral = 3;
    protected const int Enemy = 4;

    protected static readonly Vector2 OpenGround = new(300f, 250f);

    protected static ViewPanel_LevelField View => Find<ViewPanel_LevelField>();

    /// <summary>Rear and the empty gun lie behind the front; the enemy can only be reached through the neutral town.</summary>
    private static string Map => new MapDraft()
        .Building(-300, 0, owner: 1, level: 5, garrison: 50)
        .Building(-300, 220, owner: 1, level: 5, garrison: 50)
        .Building(-300, -220, owner: 1, Kind.Cannon, garrison: 1)
        .Building(0, 0, owner: 0, garrison: 10)
        .Building(300, 0, owner: 2, garrison: 1)
        .Road(Rear, Front, Neutral, Enemy).Road(EmptyGun, Front).ToString();

    protected static Model_LevelItem_Building Building(int id) => Battle.listOfBuildings[id];

    protected static Item_Building WidgetOf(int id) => View.itemBuildingList!.Children[id].Get<Item_Building>()!;

    protected static Vector2 At(int id) => Building(id).position;

    protected static int Counter(ModelItem_Award.Counters counter) =>
        ModelHost_Awards.instance.GetItem(counter.ToString())!.vidCounter.value;

    protected void OpenBriefing() => Start(BattleScene.WithFirstMap(Map)).OpenMission();

    protected void Begin()
    {
        OpenBriefing();
        Battle.players.ForEach(player => player.AI = false);
        Game.BeginBattle();
    }
}
