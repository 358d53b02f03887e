using static Tarnwick.Keldrun.Model_LevelItem_Building;
using static Tarnwick.Keldrun.Model_LevelItem_Node;

namespace Tarnwick.Keldrun;

/// <summary>Up to five soldiers who walk a route together, node by node.</summary>
public sealed class Squad
{
    private const float Opaque = 255f;
    private const float FadeLength = 48f;
    private const float TurnLength = 48f;

    /// <summary>The node it left last, or the one where its march ended.</summary>
    public Model_LevelItem_Node currentNode;

    public Model_LevelItem_Node nextNode;

    /// <summary>The slots blend from one set to the other along the segment.</summary>
    public Vector2[] currentFormation = [], nextFormation = [];

    public Vector2 position;
    public Vector2 currentDirection;
    public float doneRouteLength, routeLength;
    public float doneCurrentLength, currentLength;
    public float currentAngle, nextAngle;

    /// <summary>From 0 in a doorway to 255 on the open road.</summary>
    public float transparency;

    /// <summary>The place in the trajectory of the node ahead.</summary>
    public int currentPoint;

    public int layer;
    public readonly bool odd;

    /// <summary>The march has ended.</summary>
    public bool goal;

    private readonly Model_LevelItem_Army _army;
    private readonly Route route;

    public Squad(Model_LevelItem_Army army, Route route, int size)
    {
        _army = army;
        this.route = route;
        odd = size % 2 == 1;
        routeLength = route.length;
        currentPoint = route.trajectory.Length - 1;
        currentNode = nextNode = route.trajectory[currentPoint];
        LastBuilding = route.Home;
        PointUpdate();
        currentFormation = SlotsAhead(FormationSet.OutEven, FormationSet.OutOdd);
    }

    /// <summary>
    /// The last building that it came to, and so the one that its soldiers enter. They take a few frames to go in, and when
    /// the first ones have taken a building on the way, the squad walks on and may stand on open road by then.
    /// </summary>
    public Model_LevelItem_Building LastBuilding { get; private set; }

    /// <summary>Steps onto the node ahead, and either ends the march there or turns to the next.</summary>
    public void PointUpdate()
    {
        currentNode = route.trajectory[currentPoint];
        LastBuilding = currentNode.building ?? LastBuilding;
        if (currentPoint < 1)
        {
            goal = true;
            return;
        }

        nextNode = route.trajectory[currentPoint - 1];
        layer = currentNode.layer;
        currentAngle = route.angles[currentPoint];
        nextAngle = route.angles[currentPoint - 1];
        if (currentAngle - nextAngle > 180f)
            nextAngle += 360f;
        else if (currentAngle - nextAngle < -180f)
            nextAngle -= 360f;

        // A building on the way has changed hands since the order: it is fought, not passed.
        if (IsForeign(currentNode))
        {
            goal = true;
            return;
        }

        currentFormation = nextFormation;
        if (nextNode.building is null)
            nextFormation = SlotsAhead(FormationSet.GoEven, FormationSet.GoOdd);
        else if (IsForeign(nextNode) || currentPoint == 1)
            nextFormation = SlotsAhead(FormationSet.InEven, FormationSet.InOdd);
        else
            nextFormation = SlotsAhead(FormationSet.RoundEven, FormationSet.RoundOdd);

        position = currentNode.position;
        currentDirection = route.directions[currentPoint];
        currentLength = route.lengths[currentPoint];
        doneCurrentLength = 0f;
        currentPoint--;
    }

    public void Update(float deltaTime)
    {
        float step = _army.speed * deltaTime;
        float rest = currentLength - doneCurrentLength;
        if (rest < step)
        {
            // What is left of the step is not carried past the node.
            doneRouteLength += rest;
            PointUpdate();
        }
        else
        {
            doneRouteLength += step;
            doneCurrentLength += step;
            position += currentDirection * step;
        }

        float toGo = routeLength - doneRouteLength;
        float fromDoor = toGo < FadeLength ? toGo : doneRouteLength;
        transparency = MathF.Min(fromDoor / FadeLength * Opaque, Opaque);
    }

    /// <summary>Where on the map the soldier of a slot stands.</summary>
    public Vector2 GetFormationPos(int ID)
    {
        float turn = MathF.Min(currentLength, TurnLength);
        float rest = currentLength - doneCurrentLength;
        float heading = turn > rest ? BattleMath.Lerp(currentAngle, nextAngle, 1f - rest / turn) : currentAngle;

        // Two nodes may lie on the same spot.
        float progress = currentLength > 0f ? doneCurrentLength / currentLength : 0f;
        var slot = BattleMath.Lerp(currentFormation[ID], nextFormation[ID], progress);
        return position + VeskMath.Rotate(slot, heading - 90f);
    }

    private bool IsForeign(Model_LevelItem_Node node) => node.building is { } building && building.playerID != _army.playerID;

    private Vector2[] SlotsAhead(FormationSet ifEven, FormationSet ifOdd) => nextNode.formations[(int)(odd ? ifOdd : ifEven)];
}
