namespace Tarnwick.Keldrun;

/// <summary>Acts out lessons on the loaded map: it moves the hand, and draws under it what the gesture does.</summary>
internal sealed partial class Demonstration(ViewPanel_LevelTutorial view, Item_Hand hand, Spotlight spotlight, SceneObject speech)
    : Component
{
    /// <summary>
    /// Where on a building the finger rests: on its roof, so that the hand leaves the garrison's number in view.
    /// </summary>
    private static readonly Vector2 Touch = new(26f, 22f);

    private readonly List<Model_LevelItem_Building> stops = [];
    private readonly List<Model_LevelItem_Building.Route> routes = [];
    private Gesture? gesture;
    private float time;

    public AnimationClip ClipOf(Lesson lesson)
    {
        var clip = new AnimationClip(lesson.Gestures.Sum(each => each.Length), seconds => Pose(lesson, seconds)) { Loops = true };
        float start = 0f;
        foreach (var each in lesson.Gestures)
        {
            foreach (var (down, _) in each.Presses)
                clip.At(start + down, view.OnTap).At(start + down, hand.OnTap);
            foreach (float departure in each.IsDrag ? each.Departures : [])
                clip.At(start + departure, view.OnMove).At(start + departure, hand.OnMove);
            start += each.Length;
        }

        return clip;
    }

    private static IEnumerable<Model_LevelItem_Building> BuildingsAt(IEnumerable<int> nodes) =>
        nodes.SelectMany(node => Model_LevelHost.instance.listOfBuildings.Where(building => building.nodeID == node));

    private void Pose(Lesson lesson, float seconds)
    {
        int index = 0;
        for (; index < lesson.Gestures.Length - 1 && seconds >= lesson.Gestures[index].Length; index++)
            seconds -= lesson.Gestures[index].Length;
        if (gesture != lesson.Gestures[index])
            Begin(lesson, lesson.Gestures[index]);

        time = seconds;
        if (stops.Count == 0)
            return;
        hand.Owner.Position = PointAt(gesture!.StopAt(time));
        hand.Owner.Opacity = gesture.OpacityAt(time);
        hand.IsPressed = gesture.IsPressedAt(time);
    }

    private void Begin(Lesson lesson, Gesture next)
    {
        gesture = next;
        speech.Position = lesson.SpeechAt;
        spotlight.Light([.. BuildingsAt(lesson.Gestures.SelectMany(each => each.Nodes)).Select(building => building.position)]);

        stops.Clear();
        routes.Clear();
        stops.AddRange(BuildingsAt(next.Nodes));

        // On a map that lacks one of its buildings the gesture would be a wrong one.
        if (stops.Count != next.Nodes.Count)
            stops.Clear();
        hand.Owner.Active = stops.Count > 0;
        routes.AddRange(stops.SkipLast(1).Select(home => home.GetRoute(stops[^1])).OfType<Model_LevelItem_Building.Route>());
    }

    private Vector2 PointAt(float stop)
    {
        int from = Math.Min((int)stop, stops.Count - 2);
        return Vector2.Lerp(stops[from].position, stops[from + 1].position, stop - from) + Touch;
    }
}
