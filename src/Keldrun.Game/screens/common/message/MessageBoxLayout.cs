namespace Tarnwick.Keldrun;

public static class MessageBoxLayout
{
    private const float Height = 88f;

    /// <param name="inCorner">For a scene that needs the top middle of the screen: a battle has buildings and its result there.</param>
    public static ViewPanel_MessageBox Build(SceneObject parent, bool inCorner = false)
    {
        var (width, place) = inCorner ? (376f, new Vector2(446f, 306f)) : (580f, new Vector2(16f, 302f));
        var view = Theme.Screen<ViewPanel_MessageBox>(parent);
        var box = Theme.Frame(view.Owner, FrameStyle.Panel, width, Height).At(place.X, place.Y).SlidesFrom(0f, Height);
        view.widgetMain = box.Get<Widget>();
        view.spriteIcon = Theme.Medallion(box, "Icon_Yellow_Message", 104f).HolderAt(14f - width / 2f, 0f);
        view.labelText = Theme.Label(box, TextStyle.Body with { Size = 19f, LineSpacing = 0.92f }, width - 100f, Height - 12f)
            .LeftAt(78f - width / 2f, 0f);
        view.onStartAnimationClip += state =>
        {
            if (state == PanelState.Shown)
                Sound.Play("Audio/Message");
        };
        return view;
    }
}
