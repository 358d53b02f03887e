namespace Keldrun.Engine;

public sealed partial class SceneObject
{
    /// <summary>Its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of that type, on it or on an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of that type on it and under it, in the tree's order.</summary>
    public List<T> GetAll<T>(bool includeInactive = true) where T : class =>
        [.. Tree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>The object at a path of children's names, such as "Window/Close".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (at, name) => at?.children.Find(child => child.Name == name));

    /// <summary>It and everything under it, parents before children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (!includeInactive && !next.Active)
                continue;
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    internal void CollectLive(List<Component> live)
    {
        if (!Active)
            return;
        foreach (var component in components)
        {
            if (component.IsLive)
                live.Add(component);
        }

        foreach (var child in children)
            child.CollectLive(live);
    }
}
