namespace Tarnwick.Keldrun;

public static class MessageBoxLayout
{
    private const float Width = 580f, Height = 88f;

    public static ViewPanel_MessageBox Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_MessageBox>(parent);
        var box = Theme.Frame(view.Owner, FrameStyle.Panel, Width, Height).At(16f, 302f).SlidesFrom(0f, Height);
        view.widgetMain = box.Get<Widget>();
        view.spriteIcon = Theme.Medallion(box, "Icon_Yellow_Message", 104f).HolderAt(14f - Width / 2f, 0f);
        view.labelText = Theme.Label(box, TextStyle.Body with { Size = 19f, LineSpacing = 0.92f }, Width - 100f, Height - 12f)
            .LeftAt(78f - Width / 2f, 0f);
        view.onStartAnimationClip += state =>
        {
            if (state == PanelState.Shown)
                Sound.Play("Audio/Message");
        };
        return view;
    }
}
