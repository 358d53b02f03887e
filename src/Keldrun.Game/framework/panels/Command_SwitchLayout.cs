using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// Which screen is current, with one step of history each way. Every screen listens, and shows or hides itself.
/// </summary>
public sealed class Command_SwitchLayout : Command<Command_SwitchLayout>
{
    /// <summary>Raised on every switch, also to the layout that is already current.</summary>
    public Action<Layout_Name>? onSwitchLayout;

    /// <summary>The scene's home, where closing a screen leads.</summary>
    public Layout_Name mainLayout { get; set; }

    public Layout_Name currLayout { get; private set; }
    public Layout_Name prevLayout { get; private set; }
    public Layout_Name nextLayout { get; private set; }

    public void Show(Layout_Name layout) => Switch(currLayout, layout, Layout_Name.Undefine);

    public void ShowMain() => Show(mainLayout);

    public void ShowPrev() => Switch(Layout_Name.Undefine, prevLayout, currLayout);

    public void ShowNext() => Show(nextLayout);

    private void Switch(Layout_Name previous, Layout_Name layout, Layout_Name next)
    {
        if (layout == Layout_Name.Undefine)
            return;

        prevLayout = previous;
        currLayout = layout;
        nextLayout = next;
        onSwitchLayout?.Invoke(layout);
    }
}
