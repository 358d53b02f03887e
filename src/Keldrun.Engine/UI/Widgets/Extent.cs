namespace Keldrun.Engine;

/// <summary>How much room an object takes: that of its widget, or, without one, that of its active children.</summary>
public static class Extent
{
    /// <summary>In the object's own coordinates. Null when there is no widget on it or under it.</summary>
    public static Rect? Of(SceneObject target)
    {
        if (target.Get<Widget>() is { Enabled: true } widget)
            return widget.Bounds;

        target.Get<Arranger>()?.ArrangeIfDue();
        Rect? extent = null;
        for (int i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (TakesRoom(child) && Of(child)?.Transform(child.LocalTransform) is { } part)
                extent = extent?.Union(part) ?? part;
        }

        return extent;
    }

    internal static bool TakesRoom(SceneObject target) => target.Active && !target.IsDoomed;

    /// <summary>
    /// From an object's coordinates to an ancestor's. Unlike a trip through the screen's coordinates, this still works
    /// while the whole screen is scaled to nothing.
    /// </summary>
    internal static Matrix3x2 TransformUpTo(SceneObject? target, SceneObject ancestor) =>
        target is null || target == ancestor
            ? Matrix3x2.Identity
            : target.LocalTransform * TransformUpTo(target.Parent, ancestor);
}
