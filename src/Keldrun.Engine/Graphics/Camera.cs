namespace Keldrun.Engine;

/// <summary>
/// Draws some layers of the scene to the screen or into a picture. A scene without one shows layer 0 on the screen.
/// </summary>
public sealed class Camera : Component
{
    public const int DefaultLayerOnly = 1;

    /// <summary>Raised each time its picture has been recorded.</summary>
    public event Action? Rendered;

    /// <summary>A bit for each <see cref="SceneObject.Layer"/> that it draws.</summary>
    public int CullingMask { get; set; } = DefaultLayerOnly;

    /// <summary>Whether it starts from <see cref="Background"/>, or draws over what its target already shows.</summary>
    public bool Clears { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Null for the screen.</summary>
    public RenderTarget? Target { get; init; }

    /// <summary>Half the height of what it sees, in units.</summary>
    public float OrthographicSize { get; set; } = App.Screen.Height / 2f;

    /// <summary>What it sees: centred on its object, and shaped like its target.</summary>
    public Rect View
    {
        get
        {
            var shape = Target is null ? App.Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Centered(Owner.WorldPosition, shape * (2f * OrthographicSize / shape.Y));
        }
    }

    internal static List<Camera> Live => Run.Singleton<List<Camera>>();

    internal void RaiseRendered() => Rendered?.Invoke();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy() => Target?.Release();
}
