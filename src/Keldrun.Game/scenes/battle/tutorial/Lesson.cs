using static Tarnwick.Keldrun.Gesture;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Tarnwick.Keldrun;

/// <summary>A tutorial step's gestures over the nodes of its mission's map, and a place for its text clear of them.</summary>
internal sealed record Lesson(string Step, Vector2 SpeechAt, params Gesture[] Gestures)
{
    public static readonly IReadOnlyList<Lesson> All =
    [
        new(SingleAttack, new(90f, -190f), Drag(0, 2)),
        new(GroupAttack, new(-275f, 260f), Drag(0, 2, 4)),
        new(DoubleAttack, new(-270f, -190f), Reinforce(4, 6)),
        new(MassiveAttackA, new(-270f, -190f), Drag(4, 6, 0, 8)),
        new(MassiveAttackB, new(315f, 260f), Drag(4, 6, 2, 8)),
        new(ForgeShow, new(315f, 35f), Drag(0, 1)),
        // Its map leaves no room clear of every building and of the hand with the usual margin: the text stands between two
        // buildings, and hides nothing of either while it is still.
        new(FortShow, new(150f, 270f), Drag(4, 0, 2)),
        new(StableShow, new(-100f, 265f), Drag(0, 10)),
        new(StableAccum, new(-100f, 265f), Reinforce(2, 0, 10)),

        // An army sent to either cannon brings this step up.
        new(CannonShow, new(-100f, 265f), Drag(0, 2, 6), Drag(0, 2, 14)),
        new(CannonAccum, new(-100f, 265f), Reinforce(2, 6)),
    ];
}
