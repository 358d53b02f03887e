/*
 * Builds the countdown screen: a backdrop, a dark window with a title and a message, and a dial
 * with the number at its centre. The three labels are kept on the view, because
 * MediatorPanel_FinalContdown writes their texts later.
 */
namespace Tarnwick.Keldrun;

public static class FinalCountdownLayout
{
    public static ViewPanel_FinalCountdown Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_FinalCountdown>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        var window = Theme.Window(view.Owner, 600f, 420f, dark: true);
        view.header = Theme.Title(window);
        view.message = Theme.Label(window, TextStyle.Body with { Size = 24f }, 490f, 64f).At(0f, 122f);

        var dial = window.AddChild("Dial").At(0f, -38f);
        Theme.Rays(dial, 340f);
        Theme.Image(dial, "Ornament_Laurel", 250f, 250f).At(0f, 4f);
        Theme.Medallion(dial, null, 166f);
        view.counter = Theme.Label(dial, TextStyle.Banner with { Face = FontFace.Bold, Size = 92f }, 0f);
        // The pulse sits on the counter's own object, so the dial around it keeps still.
        Theme.Pulse(view.counter.Owner, by: 0.12f, seconds: 0.5f);
        return view;
    }
}
