using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    private Difficulty _currDifficulty;

    /// <summary>Setting it refills the skill and boost tables, which the players pick up at their next tick.</summary>
    public Difficulty currDifficulty
    {
        get => _currDifficulty;
        set
        {
            _currDifficulty = value;
            shared.human.FillFromHeroes(ModelHost_Heroes.instance, mission.GetBaseSkillValue(value, Handler.Player));
            shared.enemy.FillEvenly(mission.GetBaseSkillValue(value, Handler.Enemy0));
        }
    }

    public void Reset()
    {
        levelTimer = 0f;
        frameTimer = 0f;
        frameCounter = 0;
        isServer = true;
        isClient = false;
        shared.allResources = 0f;
        battleIsLost = false;
        battleIsWon = false;
        battleIsPaused = true;
        players = [];
        listOfNodes = [];
        listOfBuildings = [];
        listOfDecors = [];
        listOfUnits = [];
        listOfArmies = [];
        listOfSelectedBuildings = [];
    }

    /// <summary>Prepares a paused battle on a mission's map.</summary>
    /// <returns>False, with nothing changed, when there is no mission or no such map.</returns>
    /// <exception cref="ResourceException">The map is faulty. Nothing has changed.</exception>
    public bool Load(ModelItem_Mission? info)
    {
        if (info is null)
        {
            VeskDebug.LogWarning("ViewPanel_LevelField::LevelLoad failed, name is empty!");
            return false;
        }

        string path = "Levels/" + info.scheme;
        if (Resources.LoadText(path) is not { } text)
        {
            VeskDebug.LogWarning($"ViewPanel_LevelField::LoadMap failed, <{info.scheme}> level not found!");
            return false;
        }

        Load(info, path, text);
        return true;
    }

    /// <summary>Prepares a paused battle on the given map, whatever map the mission names.</summary>
    /// <param name="path">What a fault calls the map.</param>
    /// <exception cref="ResourceException">The map is faulty. Nothing has changed.</exception>
    public void Load(ModelItem_Mission info, string path, string text)
    {
        var map = new VeskJSON(text);
        RefuseIfFaulty(info, path, map);

        Reset();
        mission = info;
        currDifficulty = Difficulty.Simple;
        humanID = HumanID;
        for (int id = 0; id < Model_LevelItem_Player.maxPlayers; id++)
        {
            players.Add(
                new Model_LevelItem_Player(this) { ID = id, AI = id is not (NeutralID or HumanID), sleep = id == NeutralID });
        }

        FromJSON(map);
        foreach (var node in listOfNodes)
        {
            node.MeasureEdges();
            if (node.building is { } building)
            {
                building.ID = listOfBuildings.Count;
                listOfBuildings.Add(building);
            }
        }

        listOfDecors.AddRange(
            FixedDecor.SpritesOf(info.texture, info.flipV).Select(name => new Model_LevelItem_Decor(this, name)));
        OptimizePathFind();
        CountingSort();
        levelLoaded.Dispatch();
    }

    /// <summary>Appends the nodes of a map.</summary>
    /// <exception cref="FormatException">Names the node and what is wrong with it.</exception>
    public void FromJSON(VeskJSON obj)
    {
        var entries = obj.GetFields("Node").ToList();
        if (obj is { IsObject: true, isCutOff: true })
            throw new FormatException($"the text breaks off at node {entries.Count}");

        int nodeCount = listOfNodes.Count + entries.Count;
        foreach (var entry in entries)
        {
            int id = listOfNodes.Count;
            var node = new Model_LevelItem_Node(this);
            try
            {
                node.Parse(entry);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"node {id}: {fault.Message}", fault);
            }

            if (node.ID != id)
                throw new FormatException($"node {id} has the ID {node.ID}, but IDs count up from 0 in the order of the file");
            foreach (int edge in node.edgeList)
            {
                if (edge < 0 || edge >= nodeCount)
                    throw new FormatException($"node {id} has an edge to node {edge}, but the map has {nodeCount} nodes");
            }

            listOfNodes.Add(node);
        }
    }

    /// <summary>A battle is never saved.</summary>
    public void ToJSON()
    {
    }

    // A spare host reads the map first, so that a fault is found before the battle in hand is given up.
    private static void RefuseIfFaulty(ModelItem_Mission info, string path, VeskJSON map)
    {
        try
        {
            new Model_LevelHost { mission = info }.FromJSON(map);
        }
        catch (FormatException fault)
        {
            throw new ResourceException(path, fault.Message, fault);
        }
    }
}
