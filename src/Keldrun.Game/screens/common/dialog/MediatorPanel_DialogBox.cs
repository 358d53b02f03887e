/*
 * Opens the box on either of two signals and sends every button through Answer. A caller first
 * fills ModelHost_Dialogs and then dispatches; the listener chooses the buttons, and ShowRequest
 * copies the texts, colour and icon into the view and shows it. Answer hides the box, switches the
 * layout and reports the button to the caller.
 */
using static Tarnwick.Keldrun.ModelHost_Dialogs;

namespace Tarnwick.Keldrun;

/// <summary>
/// Asks the question that <see cref="ModelHost_Dialogs"/> holds, whatever the layout, and hands back the answer.
/// </summary>
public sealed class MediatorPanel_DialogBox : Mediator_Panel<ViewPanel_DialogBox>
{
    private static ModelHost_Dialogs Request => ModelHost_Dialogs.instance;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
    [
        (view.buttonAccept, nameof(OnClickButtonAccept)),
        (view.buttonReject, nameof(OnClickButtonReject)),
        (view.buttonVerify, nameof(OnClickButtonVerify)),
        (view.buttonClose, nameof(OnClickButtonClose)),
        (view.buttonConnect, nameof(OnClickButtonConnect)),
    ];

    public void ShowDialog(bool accept, bool reject, bool verify)
    {
        view.accept = accept;
        view.reject = reject;
        view.verify = verify;
        ShowRequest(asksToConnect: false);
    }

    /// <summary>
    /// The three ordinary answers are switched off here because the view keeps whatever the last
    /// request switched on.
    /// </summary>
    public void ShowDialogConnect(string connectIcon1Name, string connectIcon2Name)
    {
        view.accept = view.reject = view.verify = false;
        view.connectIcon1Name = connectIcon1Name;
        view.connectIcon2Name = connectIcon2Name;
        ShowRequest(asksToConnect: true);
    }

    public void OnClickButtonAccept() => Answer(Buttons.Accept);

    public void OnClickButtonReject() => Answer(Buttons.Reject);

    public void OnClickButtonVerify() => Answer(Buttons.Verify);

    public void OnClickButtonClose() => Answer(Buttons.Close);

    public void OnClickButtonConnect() => Answer(Buttons.Connect);

    /// <summary>
    /// Leaves the callback in place, since the box stays open and a button has still to answer.
    /// Ticking the toggle and then pressing Connect gives the caller DontShow, then Connect.
    /// </summary>
    public void OnChangeToggleDontShow() => Request.onButton?.Invoke(Buttons.DontShow);

    protected override void OnPrep()
    {
        base.OnPrep();
        SetDelegate(view.toggleDontShow, nameof(OnChangeToggleDontShow));
        Signal_ShowDialog.instance.AddListener(ShowDialog);
        Signal_ShowConnect.instance.AddListener(ShowDialogConnect);
    }

    protected override void OnFree()
    {
        base.OnFree();
        DelDelegate(view.toggleDontShow);
        Signal_ShowDialog.instance.RemoveListener(ShowDialog);
        Signal_ShowConnect.instance.RemoveListener(ShowDialogConnect);
    }

    /// <summary>
    /// The cross, the Connect button and the toggle go together: present in a sign-in prompt,
    /// absent from a question or a notice.
    /// </summary>
    private void ShowRequest(bool asksToConnect)
    {
        view.close = view.connect = view.dontshow = asksToConnect;
        view.header = Request.header;
        view.message = Request.message;
        view.mainColor = Request.mainColor;
        view.iconName = Request.iconName;
        view.Show();
    }

    private void Answer(Buttons button)
    {
        // Taken first: the next layout or the callback may ask a new question, which must keep its own callback.
        var callback = Request.onButton;
        Request.onButton = null;

        view.Hide();
        Command_SwitchLayout.Instance.Show(Request.nextLayout);
        // Called last, so that a question asked by the callback opens after this hide and layout
        // switch and is not closed by them.
        callback?.Invoke(button);
    }
}
