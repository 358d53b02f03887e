/*
 * Builds the dialog's window and hands its widgets to the view, through which the mediator drives
 * them. Every possible answer is built into one row, and the mediator switches on those that a
 * request offers. The medallion and the second connect icon start without a picture, because the
 * request names it.
 */
namespace Tarnwick.Keldrun;

/// <summary>The window is dark because a request chooses its own light colour for the texts.</summary>
public static class DialogBoxLayout
{
    private const float Width = 780f, Height = 410f;
    private const float AnswerRow = -134f;

    public static ViewPanel_DialogBox Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_DialogBox>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner);
        // Centred behind the laurel: 205 - 14 = 191 here, and -14 + 201 + 4 = 191 by way of the
        // window and the crest. Move one and the other must follow.
        Theme.Rays(view.Owner, 420f).At(0f, Height / 2f - 14f);
        var window = Theme.Window(view.Owner, Width, Height, dark: true).At(0f, -14f);

        var crest = window.AddChild("Crest").At(0f, Height / 2f - 4f);
        Theme.Image(crest, "Ornament_Laurel", 208f, 208f).At(0f, 4f);
        view.spriteIcon = Theme.Medallion(crest, null, 138f);

        view.labelHeader = Theme.Label(window, TextStyle.Title, 640f, 44f).At(0f, 86f);
        Theme.Divider(window, 440f).At(0f, 58f);
        view.labelMessage = Theme.Label(window, TextStyle.Body with { Size = 23f }, 620f, 146f).At(0f, -24f);

        var answers = Theme.Line(window, spacing: 28f).At(0f, AnswerRow);
        view.buttonReject = Theme.TextButton(answers, "Label_No", 200f, ButtonColor.Red, "Button_Close");
        view.buttonAccept = Theme.TextButton(answers, "Label_Yes", 200f, ButtonColor.Green, "Button_Accept");
        view.buttonVerify = Theme.TextButton(answers, "Label_OK", 200f);
        view.toggleDontShow =
            Theme.Toggle(answers, "Label_DontShowAgain", 290f, TextStyle.Body with { Size = 19f, LineSpacing = 0.85f });
        AddConnectButton(view, answers);
        view.buttonClose = Theme.CloseButton(window);
        return view;
    }

    private static void AddConnectButton(ViewPanel_DialogBox view, SceneObject answers)
    {
        var button = view.buttonConnect = Theme.TextButton(answers, "Label_Connect", 310f, ButtonColor.Blue, "Button_Login");
        // A caption of 180 in a button of 310 leaves 65 on either side, room for an icon of 46.
        button.Caption.At(0f, 1f).Width = 180f;
        view.spriteConnectIcon1 = button.Icon;
        button.Icon.Size = new Vector2(46f);
        // Mirrors the first icon: same parent, same size, opposite x.
        view.spriteConnectIcon2 = Theme.Icon(button.Icon.Owner.Parent!, null, button.Icon.Width)
            .At(-button.Icon.Owner.Position.X, 0f);
    }
}
