/*
 * Keeps two trees, the loaded scene and the objects that outlive it, and runs component hooks over
 * both. Destruction and scene changes asked for during a frame wait in doomed and Pending.
 * EndFrame carries them out in that order, so queued objects are gone before the next scene is
 * built.
 */
namespace Keldrun.Engine;

/// <summary>Holds a run's objects, calls their hooks, and changes the scene between frames.</summary>
internal sealed class Stage
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly SceneObject[] roots =
        [SceneObject.CreateRoot("", active: true), SceneObject.CreateRoot("Lasting", active: true)];
    private readonly Queue<SceneObject> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    public SceneObject Scene => roots[0];

    public SceneObject Lasting => roots[1];

    public IReadOnlyList<SceneObject> Roots => roots;

    public string? Pending { get; set; }

    public bool JustLoaded { get; private set; }

    public void Register(string name, Action<SceneObject> build) => builders[name] = build;

    public void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    public void BeginFrame()
    {
        JustLoaded = false;
        Visit(static _ => { });
    }

    /// <summary>Calls a hook on the live components. One that has just become live gets its first-frame hook before.</summary>
    public void Visit(Action<Component> hook)
    {
        var live = spareLists.TryPop(out var spare) ? spare : [];
        // Hooks may change the tree, so they run over a snapshot: what becomes live meanwhile
        // waits for the next visit.
        foreach (var root in roots)
            root.CollectLive(live);
        foreach (var component in live)
        {
            component.EnsureStarted();
            if (component.IsLive)
                hook(component);
        }

        live.Clear();
        spareLists.Push(live);
    }

    public void EndFrame()
    {
        // Teardown hooks may queue more objects, and this loop takes those too.
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
        if (Pending is { } name)
            Load(name);
    }

    public void Load(string name)
    {
        Pending = null;
        if (!builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"There is no scene named \"{name}\".");

        Scene.DestroyNow();
        Resources.ReleaseSceneTextures();
        // The new root is in place before build runs, because objects made without a parent attach
        // to it, and inactive, so no creation hook meets a half-built scene.
        roots[0] = SceneObject.CreateRoot(name, active: false);
        build(Scene);
        JustLoaded = true;
        Scene.Active = true;
    }

    public void Clear()
    {
        foreach (var root in roots)
            root.DestroyNow();
    }
}
