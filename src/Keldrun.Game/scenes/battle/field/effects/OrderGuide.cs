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

    private const float RingWidth = 150f;
    private const float Spacing = 24f;
    private const float MarchSpeed = 50f;
    private const float TurnsPerSecond = 0.12f;

    private static readonly Matrix3x2 Foreshortening = Matrix3x2.CreateScale(1f, Flattening);

    private readonly Atlas? atlas = Resources.LoadAtlas(Sprite.DefaultAtlas);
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
            Mark(list, "Field_Ring", building.position, RingWidth, Theme.Colors.Gold, Foreshortening);
    }

    private void DrawTarget(DrawList list, Model_LevelItem_Building target, List<Model_LevelItem_Building> selection)
    {
        // A click on one of the player's own selects it, so no march is promised there.
        if (target.isHumanBuilding)
        {
            Mark(list, "Field_Ring", target.position, RingWidth, Theme.Colors.Cream.WithAlpha(0.4f), Foreshortening);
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
            var nodes = route.trajectory;
            float behind = Spacing - Phase;
            for (int i = 1; i < nodes.Length; i++)
                behind = Trail(list, "Particle_Chevron", 28f, nodes[i].position, nodes[i - 1].position, behind);
        }

        var turn = Matrix3x2.CreateRotation((float)(Clock.Time * TurnsPerSecond % 1) * MathF.Tau);
        if (isReached)
            Mark(list, "Field_Target", target.position, RingWidth, ColorFor(target), turn * Foreshortening);
        else
            Mark(list, "Field_Barred", target.position, RingWidth, Theme.Colors.Faded, Foreshortening);
    }

    private void DrawLeashes(DrawList list, List<Model_LevelItem_Building> selection)
    {
        foreach (var home in selection)
            Trail(list, "Field_Dot", 12f, home.position, Pointer.Position, Spacing - Phase);
    }

    /// <summary>Marks are counted back from the end, so that those of two armies coincide where their ways join.</summary>
    /// <param name="behind">From the end to the last mark.</param>
    /// <returns>The same for the stretch that leads up to this one.</returns>
    private float Trail(DrawList list, string spriteName, float size, Vector2 from, Vector2 to, float behind)
    {
        float length = Vector2.Distance(from, to);
        var heading = Matrix3x2.CreateRotation(MathF.Atan2(from.X - to.X, to.Y - from.Y));
        for (; behind < length; behind += Spacing)
            Mark(list, spriteName, Vector2.Lerp(to, from, behind / length), size, Theme.Colors.Gold, heading);
        return behind - length;
    }

    private void Mark(DrawList list, string spriteName, Vector2 position, float size, Color color, Matrix3x2 pose)
    {
        if (atlas?.Find(spriteName) is not { } sprite)
            return;
        var outer = list.Transform;
        list.Transform = pose * Matrix3x2.CreateTranslation(position) * outer;
        list.AddSprite(sprite, Rect.Centered(Vector2.Zero, new Vector2(size)), color);
        list.Transform = outer;
    }
}
