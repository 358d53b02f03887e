namespace Tarnwick.Keldrun;

/// <summary>
/// Shows on the ground what the pointer is about to do: a ring round each selected building, a mark on the building that is
/// pointed at, and the way that each army would take there.
/// </summary>
/// <param name="field">The object that hears the pointer over the field.</param>
internal sealed class OrderGuide(SceneObject field) : Component
{
    /// <summary>Lays a round mark on the ground.</summary>
    public static readonly Vector3 Tilt = new(50f, 0f, 0f);

    /// <summary>The height of a mark so laid, to its width.</summary>
    public static readonly float Flattening = float.CosPi(Tilt.X / 180f);

    private const float Spacing = 24f;
    private const float MarchSpeed = 50f;
    private const float TurnsPerSecond = 0.12f;

    private static readonly Vector2 RingSize = new(150f);
    private static readonly Vector2 ChevronSize = new(28f);
    private static readonly Vector2 DotSize = new(18f);
    private static readonly Matrix3x2 Foreshortening = Matrix3x2.CreateScale(1f, Flattening);

    private bool isDragging;

    /// <summary>How far the marks of a trail have moved towards the next one's place.</summary>
    private static float Phase => (float)(Clock.Time * MarchSpeed % Spacing);

    public static Color ColorFor(Model_LevelItem_Building target) =>
        target.isHumanBuilding ? Theme.Colors.Cream : Color.Hex(0xFF6A4A);

    protected override void OnCreate()
    {
        PointerListener.Of(field).DragStarted += _ => isDragging = true;
        PointerListener.Of(field).DragEnded += _ => isDragging = false;
    }

    protected override void Draw(DrawList list)
    {
        var battle = Model_LevelHost.instance;
        var selection = battle.listOfSelectedBuildings;
        if (Pointer.Hovered == field && !battle.battleIsPaused)
        {
            var pointed = battle.FindNearestBuilding(Pointer.Position);
            if (pointed is { Selected: false })
                DrawTarget(list, pointed, selection);
            else if (pointed is null && isDragging)
                DrawLeashes(list, selection);
        }

        foreach (var building in selection)
            list.AddMark("Field_Ring", building.position, RingSize, Theme.Colors.Gold, Foreshortening);
    }

    private static void DrawTarget(DrawList list, Model_LevelItem_Building target, List<Model_LevelItem_Building> selection)
    {
        // A click on one of the player's own selects it, so no march is promised there.
        if (target.isHumanBuilding)
        {
            list.AddMark("Field_Ring", target.position, RingSize, Theme.Colors.Cream.WithAlpha(0.4f), Foreshortening);
            return;
        }

        if (selection.Count == 0)
            return;

        bool isReached = false;
        foreach (var home in selection)
        {
            if (home.currentPopulation < Model_LevelHost.MinGarrisonToSend || home.GetRoute(target) is not { } route)
                continue;
            isReached = true;
            foreach (var (position, heading) in FieldMarks.Along(route, Spacing, Phase))
                list.AddMark("Particle_Chevron", position, ChevronSize, Theme.Colors.Gold, heading);
        }

        var turn = Matrix3x2.CreateRotation((float)(Clock.Time * TurnsPerSecond % 1) * MathF.Tau);
        if (isReached)
            list.AddMark("Field_Target", target.position, RingSize, ColorFor(target), turn * Foreshortening);
        else
            list.AddMark("Field_Barred", target.position, RingSize, Theme.Colors.Faded, Foreshortening);
    }

    private static void DrawLeashes(DrawList list, List<Model_LevelItem_Building> selection)
    {
        foreach (var home in selection)
        {
            foreach (var (position, heading) in FieldMarks.Along([Pointer.Position, home.position], Spacing, Phase))
                list.AddMark("Field_Dot", position, DotSize, Theme.Colors.Gold, heading);
        }
    }
}
