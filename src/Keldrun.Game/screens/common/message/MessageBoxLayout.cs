/*
 * Builds the message box in the place its scene chooses: a framed chip with a medallion at the
 * left and a single label beside it. The chip slides in from its own height below that place.
 */
namespace Tarnwick.Keldrun;

public static class MessageBoxLayout
{
    /// <summary>Lower than any building, and than the buttons of any window.</summary>
    public static readonly Rect AlongBottom = Rect.Centered(new Vector2(0f, -333f), new Vector2(620f, 54f));

    /// <summary>The one place in the campaign's menu that has no button to hide.</summary>
    public static readonly Rect OverMissionLine = Rect.Centered(new Vector2(130f, -312f), new Vector2(440f, 86f));

    public static ViewPanel_MessageBox Build(SceneObject parent, Rect place)
    {
        const float IconRoom = 56f, Padding = 14f;
        var view = Theme.Screen<ViewPanel_MessageBox>(parent);
        var box = Theme.Frame(view.Owner, FrameStyle.Chip, place.Width, place.Height)
            .At(place.Center.X, place.Center.Y).SlidesFrom(0f, -place.Height);
        view.widgetMain = box.Get<Widget>();
        view.spriteIcon = Theme.Medallion(box, "Icon_Yellow_Message", 62f).HolderAt(16f - place.Width / 2f, 0f);
        var style = TextStyle.Body with { Size = 18f, LineSpacing = 0.88f };
        // For a place 620 wide the label is 620 - 56 - 14 = 550 wide and starts at 56 - 310 =
        // -254, so it ends at 296, the padding's 14 short of the right edge.
        view.labelText = Theme.Label(box, style, place.Width - IconRoom - Padding, place.Height - 6f)
            .LeftAt(IconRoom - place.Width / 2f, 0f);
        view.onStartAnimationClip += state =>
        {
            if (state == PanelState.Shown)
                Sound.Play("Audio/Message");
        };
        return view;
    }
}
