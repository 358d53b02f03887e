namespace Keldrun.Engine;

/// <summary>The mouse as the interface sees it.</summary>
public static class Pointer
{
    /// <summary>A click is also a double click when the one before it came less than this many seconds earlier.</summary>
    public const double DoubleClickTime = 0.35;

    /// <summary>How far, in units, the pointer may slip between press and release without making a drag.</summary>
    public const float ClickSlip = 10f;

    /// <summary>
    /// The button of the event being handled: <see cref="PointerInput.LeftButton"/> or <see cref="PointerInput.RightButton"/>.
    /// </summary>
    public static int Id => Router.PointerId;

    /// <summary>On the screen, in units. While an event is handled, this is where it happened.</summary>
    public static Vector2 Position => Router.Position;

    /// <summary>What the pointer rests on.</summary>
    public static SceneObject? Hovered => Router.Hovered;

    private static PointerRouter Router => Run.Singleton<PointerRouter>();

    /// <summary>
    /// The object that a press at this point would reach: of those that handle or block the pointer, the last drawn.
    /// </summary>
    public static SceneObject? HitTest(Vector2 point) =>
        App.Screen.Contains(point) ? HitAmong(Scenes.Roots, point) : null;

    /// <param name="point">In the coordinates of the objects' parent.</param>
    private static SceneObject? HitAmong(IReadOnlyList<SceneObject> siblings, Vector2 point)
    {
        for (int i = siblings.Count - 1; i >= 0; i--)
        {
            var node = siblings[i];
            if (!node.Active || node.Opacity <= 0f || !Matrix3x2.Invert(node.LocalTransform, out var inverse))
                continue;

            var local = Vector2.Transform(point, inverse);
            if (node.Get<Panel>() is { IsLive: true } panel && !panel.Bounds.Contains(local))
                continue;
            if (HitAmong(node.Children, local) is { } child)
                return child;
            if (StopsPointer(node) && Extent.Of(node)?.Contains(local) == true)
                return node;
        }

        return null;
    }

    private static bool StopsPointer(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and (IPointerHandler or Widget { BlocksPointer: true }))
                return true;
        }

        return false;
    }
}
