namespace Keldrun.Engine;

/// <summary>The game's scenes, by name.</summary>
public static class Scenes
{
    /// <summary>The top of the loaded scene's tree. Its name is the scene's.</summary>
    public static SceneObject Root => Stage.Scene;

    public static string CurrentName => Root.Name;

    /// <summary>The scene that will be loaded when this frame ends, if any.</summary>
    public static string? PendingName => Stage.Pending;

    /// <summary>True from a scene change until the new scene's first frame; there is nothing worth drawing yet.</summary>
    public static bool JustLoaded => Stage.JustLoaded;

    /// <summary>The scene's root and the root of the objects that outlive it, in drawing order.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Run.Current.Stage;

    /// <param name="build">Fills the scene's root. The creation hooks run afterwards, in the tree's order.</param>
    public static void Register(string name, Action<SceneObject> build) => Stage.Register(name, build);

    /// <summary>Replaces the scene when this frame ends.</summary>
    public static void Load(string name) => Stage.Pending = name;

    /// <summary>Replaces the scene at once. Only for use between frames.</summary>
    public static void LoadNow(string name) => Stage.Load(name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class =>
        ActiveObjects().Select(member => member.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(member => member.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.Tree(includeInactive: false));
}
