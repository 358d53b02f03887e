namespace Keldrun.Engine;

/// <summary>A piece of behaviour or of the picture, attached to a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private bool created;
    private bool started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks and is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. The task ends with this component.</summary>
    public TimedTask StartTask(IEnumerable<Wait> steps) => Run.Singleton<TaskRunner>().Start(this, steps);

    public void StopTasks() => Run.Singleton<TaskRunner>().StopAll(this);

    /// <summary>Every frame while live, parents before children.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame after the timed tasks: the step of animators, tweens and particles.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Every frame, when everything else has moved.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Adds its picture, in its object's coordinates, under those of the object's children.</summary>
    protected internal virtual void Draw(DrawList list) { }

    /// <summary>Called when the object's children have been drawn.</summary>
    protected internal virtual void DrawAfterChildren(DrawList list) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Once: at once when added to an active object, otherwise when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before its first frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Each time it stops being live, its destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, and only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!created && !IsDestroyed && Owner.IsActiveInScene)
        {
            created = true;
            OnCreate();
        }

        bool live = Enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            OnEnable();
        else
            OnDisable();
    }

    internal void EnsureStarted()
    {
        if (started || !IsLive)
            return;
        started = true;
        OnFirstFrame();
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            OnDestroy();
    }
}
