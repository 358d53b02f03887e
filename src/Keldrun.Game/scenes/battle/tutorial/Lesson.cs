using static Tarnwick.Keldrun.Gesture;
using static Tarnwick.Keldrun.TutorialSteps;

namespace Tarnwick.Keldrun;

/// <summary>A tutorial step's gestures over the nodes of its mission's map, and a place for its text clear of them.</summary>
internal sealed record Lesson(string Step, Vector2 SpeechAt, params Gesture[] Gestures)
{
    public static readonly IReadOnlyList<Lesson> All =
    [
        new(SingleAttack, new(80f, -200f), Drag(0, 2)),
        new(GroupAttack, new(80f, -200f), Drag(0, 2, 4)),
        new(DoubleAttack, new(-260f, -200f), Reinforce(4, 6)),
        new(MassiveAttackA, new(-260f, -195f), Drag(4, 6, 0, 8)),
        new(MassiveAttackB, new(285f, 260f), Drag(4, 6, 2, 8)),
        new(ForgeShow, new(280f, 50f), Drag(0, 1)),
        new(FortShow, new(260f, 250f), Drag(4, 0, 2)),
        new(StableShow, new(100f, 90f), Drag(0, 10)),
        new(StableAccum, new(100f, 90f), Reinforce(2, 0, 10)),

        // An army sent to either cannon brings this step up.
        new(CannonShow, new(-105f, 260f), Drag(0, 2, 6), Drag(0, 2, 14)),
        new(CannonAccum, new(-105f, 260f), Reinforce(2, 6)),
    ];
}
