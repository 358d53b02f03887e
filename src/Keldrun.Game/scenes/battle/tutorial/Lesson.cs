using static Tarnwick.Keldrun.Gesture;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Tarnwick.Keldrun;

/// <summary>A tutorial step's gestures over the nodes of its mission's map, and a place for its text clear of them.</summary>
internal sealed record Lesson(string Step, Vector2 SpeechAt, params Gesture[] Gestures)
{
    public static readonly IReadOnlyList<Lesson> All =
    [
        new(SingleAttack, new(110f, -208f), Drag(0, 2)),
        new(GroupAttack, new(-346f, 250f), Drag(0, 2, 4)),
        new(DoubleAttack, new(392f, 268f), Reinforce(4, 6)),
        new(MassiveAttackA, new(-330f, -218f), Drag(4, 6, 0, 8)),
        new(MassiveAttackB, new(392f, 268f), Drag(4, 6, 2, 8)),
        new(ForgeShow, new(366f, 44f), Drag(0, 1)),
        new(FortShow, new(366f, -190f), Drag(4, 0, 2)),
        new(StableShow, new(290f, 0f), Drag(0, 10)),
        new(StableAccum, new(290f, 0f), Reinforce(2, 0, 10)),

        // An army sent to either cannon brings this step up.
        new(CannonShow, new(-120f, 250f), Drag(0, 2, 6), Drag(0, 2, 14)),
        new(CannonAccum, new(-120f, 250f), Reinforce(2, 6)),
    ];
}
