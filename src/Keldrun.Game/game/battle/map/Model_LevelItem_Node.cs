namespace Tarnwick.Keldrun;

/// <summary>A point of the map's road network. Some hold a building.</summary>
public sealed partial class Model_LevelItem_Node(Model_LevelHost level) : Model_LevelItem(level)
{
    // The field sits above the middle of the screen, and a vertical flip mirrors it about its own middle.
    private const float UprightOffsetY = 48f;
    private const float FlippedOffsetY = -16f;

    // Much beyond this, the overflow makes a charge so large that paying for an upgrade no longer lowers it.
    private const int MaxStartingGarrison = 1_000_000_000;

    // Much beyond this, the length of an edge overflows and no path can be found along it.
    private const float MaxCoordinate = 1e18f;

    /// <summary>The slot offsets of squads heading here, by <see cref="FormationSet"/>.</summary>
    public List<Vector2[]> formations = [];

    public int ID;
    public bool safe;
    public bool hidden;
    public List<int> edgeList = [];
    public readonly List<float> edgeLengthList = [];
    public readonly List<float> edgeAngleList = [];

    /// <summary>Overwritten by every path search, like <see cref="visited"/> and <see cref="prevNode"/>.</summary>
    public float distance = float.PositiveInfinity;

    public bool visited;
    public Model_LevelItem_Node? prevNode;
    public Model_LevelItem_Building? building;

    /// <exception cref="FormatException">A member is missing, malformed or out of range.</exception>
    public void Parse(VeskJSON obj)
    {
        ID = (int)obj["ID"].AsNumber("\"ID\"");
        layer = (int)obj["Layer"].AsNumber("\"Layer\"");
        safe = obj["Safe"].AsBool("\"Safe\"");
        hidden = obj["Hidden"].AsBool("\"Hidden\"");

        var place = obj["Position"].AsVector2("\"Position\"");
        if (MathF.Abs(place.X) > MaxCoordinate || MathF.Abs(place.Y) > MaxCoordinate)
            throw new FormatException("\"Position\" lies too far out to be measured");

        position.X = _level.mission.flipH ? -place.X : place.X;
        position.Y = _level.mission.flipV ? FlippedOffsetY - place.Y : place.Y + UprightOffsetY;
        size = obj["Size"].AsVector2("\"Size\"");
        edgeList = [.. obj["Edges"].AsNumbers("\"Edges\"").Select(edge => (int)edge)];
        if (obj["Building"] is { } entry)
            building = ParseBuilding(entry);

        formations =
            [.. Enumerable.Range(0, (int)FormationSet.Count).Select(set => GetFormation((FormationSet)set, 2f * size.X))];
    }

    /// <summary>Works out the length and angle of each edge, once the whole map is read.</summary>
    public void MeasureEdges()
    {
        edgeLengthList.Clear();
        edgeAngleList.Clear();
        foreach (int edge in edgeList)
        {
            var offset = _level.listOfNodes[edge].position - position;
            edgeLengthList.Add(offset.Length());
            edgeAngleList.Add(VeskMath.Angle(offset, Vector2.UnitX));
        }
    }

    private static int WholeInRange(VeskJSON? number, string what, int min, int max)
    {
        int value = (int)number.AsNumber(what);
        return value >= min && value <= max ? value : throw new FormatException($"{what} is {value}, but must be {min} to {max}");
    }

    private Model_LevelItem_Building ParseBuilding(VeskJSON entry)
    {
        if (!entry.IsArray)
            throw new FormatException("\"Building\" must be an array of owner, kind, level and garrison");

        var parsed = new Model_LevelItem_Building(_level)
        {
            nodeID = ID,
            layer = layer,
            position = position,
            playerID = WholeInRange(entry[0], "the building's owner", 0, Model_LevelItem_Player.maxPlayers - 1),
            type = VeskTools.ToEnum(entry[1].AsText("the building's kind"), Model_LevelItem_Building.Type.Town),
            level = WholeInRange(
                entry[2], "the building's level", Model_LevelItem_Building.MinLevel, Model_LevelItem_Building.MaxLevel),
            currentPopulation = WholeInRange(entry[3], "the building's garrison", -MaxStartingGarrison, MaxStartingGarrison),
        };
        if (parsed.type == Model_LevelItem_Building.Type.Count)
            throw new FormatException("\"Count\" is not a kind of building");

        parsed.UpdateSpriteset();
        return parsed;
    }
}
