namespace Keldrun.Engine;

/// <summary>A node of the scene's tree. Later siblings, and children, are drawn on top.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    /// <param name="parent">By default the scene itself.</param>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent ?? Scenes.Root;
        Parent.children.Add(this);
        Layer = Parent.Layer;
        Active = active;
    }

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>In its parent's coordinates.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the object and everything under it.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>0 to 31: a camera draws the layers of its culling mask. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Switches the object and everything under it on or off.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshTree();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool IsActiveInScene => Active && (Parent?.IsActiveInScene ?? isRoot);

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Whether <see cref="Destroy"/> has been called. Lists close the gap at once, without waiting for the frame's end.
    /// </summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>From its own coordinates to its parent's.</summary>
    public Matrix3x2 LocalTransform => Rotation == 0f
        ? new Matrix3x2(Scale.X, 0f, 0f, Scale.Y, Position.X, Position.Y)
        : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(Position);

    /// <summary>From its own coordinates to the screen's.</summary>
    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 WorldPosition => WorldTransform.Translation;

    /// <summary>A point of the screen in this object's coordinates; NaN while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldTransform, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public SceneObject AddChild(string name, Vector2 position = default) => new(name, this) { Position = position };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is already on {component.Owner}.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>, or of the scene, keeping its local position.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        Parent?.children.Remove(this);
        Parent = parent ?? Scenes.Root;
        Parent.children.Add(this);
        RefreshTree();
    }

    /// <summary>Lets it outlive scene changes. Such objects are drawn over the scene.</summary>
    public void KeepAcrossScenes() => SetParent(Run.Current.Stage.Lasting);

    /// <summary>Destroys it, with everything under it, at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Run.Current.Stage.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Destroy();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        // The children stay linked until the whole branch is gone, so that teardown hooks can still find them.
        if (Parent is not { IsDestroyed: true })
        {
            Parent?.children.Remove(this);
            Parent = null;
            isRoot = false;
        }
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot(string name, bool active) => new(name) { isRoot = true, Active = active };

    private void RefreshTree()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;

        // A hook may add, move or destroy children.
        foreach (var child in children.ToArray())
        {
            if (child.Active)
                child.RefreshTree();
        }
    }
}
