using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>What the dialog box is to show next. It is never cleared, so a caller sets every member it relies on.</summary>
public sealed class ModelHost_Dialogs
{
    public enum Buttons
    {
        Accept,
        Reject,
        Verify,
        Close,
        Connect,
        DontShow,
    }

    /// <summary>Shown when a button closes the dialog; <see cref="Layout_Name.Undefine"/> leaves the layout as it is.</summary>
    public Layout_Name nextLayout;

    /// <summary>
    /// Called once, with the button that closed the dialog, and before that for each change of the don't-show toggle.
    /// </summary>
    public Action<Buttons>? onButton;

    public static ModelHost_Dialogs instance => Run.Singleton<ModelHost_Dialogs>();

    public string header { get; set; } = "";
    public string message { get; set; } = "";
    public string iconName { get; set; } = "";
    public Color32 mainColor { get; set; } = Color32.White;

    public static ModelHost_Dialogs Instantiate() => instance;

    /// <summary>Sets the whole request, from texts that are already localised. The colour is white unless given.</summary>
    public ModelHost_Dialogs Fill(
        string header, string message, string iconName, Layout_Name nextLayout,
        Action<Buttons>? onButton = null, Color32? mainColor = null)
    {
        this.header = header;
        this.message = message;
        this.iconName = iconName;
        this.nextLayout = nextLayout;
        this.onButton = onButton;
        this.mainColor = mainColor ?? Color32.White;
        return this;
    }

    /// <summary>
    /// As <see cref="Fill"/>, from the texts "DialogBox_Header_" and "DialogBox_Message_" followed by the topic.
    /// </summary>
    public ModelHost_Dialogs FillTopic(string topic, string iconName, Layout_Name nextLayout, Action<Buttons>? onButton = null)
    {
        var texts = IServiceLocalization_Local.instance;
        return Fill(texts.Get("DialogBox_Header_" + topic), texts.Get("DialogBox_Message_" + topic),
            iconName, nextLayout, onButton);
    }

    /// <summary>Shows the request with Accept and Reject.</summary>
    public void ShowQuestion() => Signal_ShowDialog.instance.Dispatch(true, true, false);

    /// <summary>Shows the request with Verify alone.</summary>
    public void ShowNotice() => Signal_ShowDialog.instance.Dispatch(false, false, true);

    /// <summary>Shows the request as the sign-in prompt of the service with that icon.</summary>
    public void ShowConnect(string serviceIconName) => Signal_ShowConnect.instance.Dispatch(serviceIconName, "Button_Login");

    /// <summary>A request is not stored, so there is nothing to read.</summary>
    public void FromJSON(VeskJSON jo)
    {
    }

    public VeskJSON ToJSON() => VeskJSON.obj;
}
