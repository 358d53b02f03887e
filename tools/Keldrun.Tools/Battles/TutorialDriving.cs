/*
 * Brings the game to a named tutorial step by opening its mission with tutorials on and closing
 * one tutorial after another until the step is marked as completed. Some steps need an attack
 * first, which is dragged with the pointer once the first panel is closed. The game driver and the
 * scene's singletons are shared, so a run must be active.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Keldrun.Tools.Battles;

/// <summary>Plays the first missions up to a tutorial step, by the orders that bring it up.</summary>
public static class TutorialDriving
{
    private const float FadeSeconds = 0.3f;

    /// <summary>A garrison whose half can storm a cannon. The towns do not start with that many.</summary>
    private const float StormingGarrison = 60f;

    /// <summary>
    /// The numbers of an attack are node IDs in the order in which the pointer passes them, not
    /// indexes into the list of buildings. An empty list means that closing panels is enough.
    /// </summary>
    private static readonly Dictionary<string, (int Mission, int[] Attack)> Ways = new()
    {
        [SingleAttack] = (1, []),
        [GroupAttack] = (1, [0, 2]),
        [DoubleAttack] = (2, []),
        [MassiveAttackA] = (2, [4, 6, 0]),
        [MassiveAttackB] = (2, [4, 6, 2]),
        [ForgeShow] = (3, []),
        [FortShow] = (3, [4, 2]),
        [StableShow] = (4, []),
        [StableAccum] = (4, [0, 10]),
        [CannonShow] = (4, [2, 14]),
        [CannonAccum] = (4, [0, 2, 6]),
    };

    /// <summary>
    /// Single throws if no building, or more than one, stands on the node.
    /// </summary>
    public static Model_LevelItem_Building BuildingAt(int node) =>
        Model_LevelHost.instance.listOfBuildings.Single(building => building.nodeID == node);

    public static GameDriver ReachStep(this GameDriver game, string step)
    {
        var (mission, attack) = Ways[step];
        var robot = new PointerRobot();
        game.OpenMission(mission, tutorials: true);
        // The garrison can only be raised after the mission is open, and must be raised before the
        // drag below sends it out.
        if (step == CannonAccum)
            BuildingAt(0).currentPopulation = StormingGarrison;

        while (ModelHost_Tutorials.instance.GetItem(step)!.vidCompleted.value == 0)
        {
            robot.Click(Scenes.Find<ViewPanel_LevelTutorial>()!.buttonClose!);
            game.Wait(FadeSeconds);
            if (attack.Length > 0)
                robot.Drag([.. attack.Select(node => BuildingAt(node).position)]);
            // The attack is dragged in the first round only; later rounds just close the panel and
            // wait for the next.
            attack = [];
            game.WaitUntil(() => Command_SwitchLayout.Instance.currLayout == Layout_Name.Gameplay_Tutorial).Wait(FadeSeconds);
        }

        return game;
    }
}
