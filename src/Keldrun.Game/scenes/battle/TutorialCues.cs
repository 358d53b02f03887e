using static Tarnwick.Keldrun.TutorialSteps;

namespace Tarnwick.Keldrun;

/// <summary>Which tutorial step belongs to which moment of the first four missions.</summary>
internal static class TutorialCues
{
    public static string? IntroOf(ModelItem_Mission mission) => mission.num switch
    {
        1 => SingleAttack,
        2 => DoubleAttack,
        3 => ForgeShow,
        4 => StableShow,
        _ => null,
    };

    public static string? OnAttack(ModelItem_Mission mission, int nodeID) => (mission.num, nodeID) switch
    {
        (3, 2) => FortShow,
        (4, 6 or 14) => CannonShow,
        _ => null,
    };

    /// <returns>The step, and the one that teaches the same at another node and is no longer needed.</returns>
    public static (string? Step, string? Twin) OnCapture(ModelItem_Mission mission, int nodeID) => (mission.num, nodeID) switch
    {
        (1, 2) => (GroupAttack, null),
        (2, 0) => (MassiveAttackA, MassiveAttackB),
        (2, 2) => (MassiveAttackB, MassiveAttackA),
        (4, 10) => (StableAccum, null),
        (4, 6) => (CannonAccum, null),
        _ => (null, null),
    };

    /// <summary>Shows a step, unless there is no such step or the player has seen it.</summary>
    /// <returns>Whether it is shown.</returns>
    public static bool Show(string? step)
    {
        if (Find(step) is not { vidCompleted.value: 0 } tutorial)
            return false;
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Tutorial);
        Signal_ShowTutorial.instance.Dispatch(tutorial);
        return true;
    }

    public static void MarkSeen(string? step) => Find(step)?.vidCompleted.MaxValue(1);

    private static ModelItem_Tutorial? Find(string? step) => step is null ? null : ModelHost_Tutorials.instance.GetItem(step);
}
