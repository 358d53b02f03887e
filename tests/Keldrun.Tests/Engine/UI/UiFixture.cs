/*
 * Gives each UI test a run of its own and helpers that build boxes and buttons, step the run and
 * measure the drawing. Buttons write their names into a shared list as they are clicked, so a test
 * can compare the order of clicks.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

/// <summary>An empty scene in a fresh run, with a robot at the mouse.</summary>
public abstract class UiFixture : IDisposable
{
    private readonly Run run = Run.Start();
    private readonly DrawList drawn = new();

    protected PointerRobot Robot { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject AddBox(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var box = (parent ?? Scenes.Root).AddChild(name, position);
        box.Add(new ColorFill { Size = size });
        return box;
    }

    protected Button AddButton(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var button = AddBox(name, position, size, parent).Add<Button>();
        // The name is added on each click, so a second click shows up as a second entry.
        button.Clicked.Add(() => Heard.Add(name));
        return button;
    }

    protected void Step() => run.Step(GameDriver.FrameSeconds);

    protected DrawList Draw(float pixelsPerUnit = 1f)
    {
        drawn.Record(pixelsPerUnit);
        // It is the same list each time, so a result has to be read before the next drawing.
        return drawn;
    }

    /// <summary>The rectangle around all that is drawn.</summary>
    protected Rect DrawnArea()
    {
        var corners = Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Aggregate throws on an empty sequence, so something must be drawn when this is called.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
