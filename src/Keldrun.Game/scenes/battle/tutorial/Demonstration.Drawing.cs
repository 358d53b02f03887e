namespace Tarnwick.Keldrun;

internal sealed partial class Demonstration
{
    private const float DotSpacing = 20f, DotSize = 13f;
    private const float ChevronSpacing = 34f;
    private const float ChevronSize = 38f;
    private const float ChevronSpeed = 90f;

    /// <summary>How far the marks keep from a building, so that it and its garrison's number stay in view.</summary>
    private const float Clearance = 62f;

    private static readonly Vector2 RingSize = new(190f, 140f);

    // Over the time from the order to the gesture's end.
    private static readonly Curve StrokeAlpha = new((0f, 1f), (0.2f, 0f));
    private static readonly Curve RingAlpha = new((0.75f, 1f), (1f, 0f));
    private static readonly Curve ChevronAlpha = new((0f, 0f), (0.12f, 1f), (0.8f, 1f), (1f, 0f));

    protected override void Draw(DrawList list)
    {
        if (gesture is null || stops.Count == 0)
            return;

        float march = gesture.MarchAt(time);
        for (int stop = 0; stop < stops.Count; stop++)
        {
            var color = stop == stops.Count - 1 ? Theme.Colors.Gold : Color.White;
            if (gesture.HasPicked(stop, time))
                list.AddMark("Particle_Ring", stops[stop].position, RingSize, color.WithAlpha(RingAlpha.At(march)));
        }

        if (gesture.IsDrag)
            DrawStroke(list, gesture.StopAt(time), StrokeAlpha.At(march));
        foreach (var route in routes)
            DrawMarch(list, route, ChevronAlpha.At(march));
    }

    /// <summary>Dots along the way that the pressed finger has come.</summary>
    private void DrawStroke(DrawList list, float reached, float alpha)
    {
        for (int leg = 0; leg < reached; leg++)
        {
            float length = Vector2.Distance(stops[leg].position, stops[leg + 1].position);
            for (float along = 0f; along < length && leg + along / length < reached; along += DotSpacing)
            {
                var at = PointAt(leg + along / length);
                float shown = alpha * Openness(at);
                list.AddMark("Particle_Dot", at, new Vector2(DotSize + 5f), Theme.Colors.Outline.WithAlpha(shown));
                list.AddMark("Particle_Dot", at, new Vector2(DotSize), Theme.Colors.Cream.WithAlpha(shown));
            }
        }
    }

    /// <summary>Chevrons that run down the road which the soldiers will take.</summary>
    private void DrawMarch(DrawList list, Model_LevelItem_Building.Route route, float alpha)
    {
        foreach (var (at, heading) in FieldMarks.Along(route, ChevronSpacing, time * ChevronSpeed))
        {
            var color = Theme.Colors.Gold.WithAlpha(alpha * Openness(at));
            list.AddMark("Particle_Chevron", at, new Vector2(ChevronSize), color, heading);
        }
    }

    /// <summary>0 at any building, rising to 1 on the open road.</summary>
    private float Openness(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var building in Model_LevelHost.instance.listOfBuildings)
            nearest = MathF.Min(nearest, Vector2.Distance(point, building.position));
        return Math.Clamp((nearest - Clearance) / DotSpacing, 0f, 1f);
    }
}
