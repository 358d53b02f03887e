/*
 * Checks the shared dialog box in its three forms: question, notice and connect prompt. Open fills
 * a request and shows it in the form that offers the wanted button, then lets the fade pass.
 * Layout switches, recorded by the base class, and button callbacks, added by Request, go into the
 * same list, so one comparison proves both what happened and in which order.
 */
using Tarnwick.Keldrun;
using static Tarnwick.Keldrun.ModelHost_Dialogs;

namespace Keldrun.Tests.Game.Screens.Common;

public sealed class DialogBoxTests : CommonScreenTest
{
    private static ViewPanel_DialogBox View => Find<ViewPanel_DialogBox>();

    /// <summary>
    /// Built anew on each read, so it holds the controls of the current view. The order of the
    /// entries is the order of the names in the expected strings.
    /// </summary>
    private static Dictionary<Buttons, Component> Controls => new()
    {
        [Buttons.Accept] = View.buttonAccept!,
        [Buttons.Reject] = View.buttonReject!,
        [Buttons.Verify] = View.buttonVerify!,
        [Buttons.Close] = View.buttonClose!,
        [Buttons.Connect] = View.buttonConnect!,
        [Buttons.DontShow] = View.toggleDontShow!,
    };

    [Theory]
    [InlineData(Buttons.Accept, "Accept Reject")]
    [InlineData(Buttons.Reject, "Accept Reject")]
    [InlineData(Buttons.Verify, "Verify")]
    [InlineData(Buttons.Close, "Close Connect DontShow")]
    [InlineData(Buttons.Connect, "Close Connect DontShow")]
    public void A_button_closes_the_box_switches_the_layout_and_then_calls_back(Buttons button, string offered)
    {
        Open(button, Layout_Name.Gameplay_Field);
        Assert.Equal(offered, string.Join(' ', Controls.Where(control => control.Value.IsLive).Select(control => control.Key)));
        Assert.Equal(("Header", "Message"), (View.labelHeader!.Text, View.labelMessage!.Text));

        Robot.Click(Controls[button]);
        Game.Wait(FadeSeconds);

        // The layout comes before the button because the switch is made before the callback runs,
        // so a callback already finds the next layout in place.
        Assert.Equal([Layout_Name.Gameplay_Field, button], Heard);
        Assert.False(View.activeCurrent);
    }

    [Fact]
    public void The_toggle_calls_back_without_closing_and_no_next_layout_means_no_switch()
    {
        Open(Buttons.Connect, Layout_Name.Undefine);

        // Two clicks on the toggle give two callbacks, and the box must still be open for Connect
        // to be clicked. Undefine as next layout adds no entry to the list.
        Robot.Click(View.toggleDontShow!);
        Robot.Click(View.toggleDontShow!);
        Robot.Click(View.buttonConnect!);

        Assert.Equal([Buttons.DontShow, Buttons.DontShow, Buttons.Connect], Heard);
    }

    [Fact]
    public void A_double_click_answers_once()
    {
        Open(Buttons.Accept, Layout_Name.Gameplay_Field);

        Robot.DoubleClick(View.buttonAccept!);

        Assert.Equal([Layout_Name.Gameplay_Field, Buttons.Accept], Heard);
    }

    [Fact]
    public void A_question_asked_by_a_callback_keeps_its_own_callback_and_replaces_the_form()
    {
        // The first request's callback records nothing and asks for a notice while its own box is
        // closing. The only entry must therefore come from the second request.
        instance.Fill("First", "", "Button_Info", Layout_Name.Undefine, _ => Request(Layout_Name.Undefine).ShowNotice())
            .ShowQuestion();
        Game.Wait(FadeSeconds);

        Robot.Click(View.buttonAccept!);
        Robot.Click(View.buttonVerify!);

        Assert.Equal([Buttons.Verify], Heard);
        // A notice has one button, in the centre; had the question's form stayed, it would not be
        // the one on show.
        Assert.Equal(0f, View.buttonVerify!.Owner.WorldPosition.X);
    }

    /// <summary>
    /// Only fills in the texts and the callback; nothing shows until the caller picks a form.
    /// </summary>
    private ModelHost_Dialogs Request(Layout_Name next) =>
        instance.Fill("Header", "Message", "Button_Info", next, button => Heard.Add(button));

    private void Open(Buttons offering, Layout_Name next)
    {
        var request = Request(next);
        if (offering is Buttons.Accept or Buttons.Reject)
            request.ShowQuestion();
        else if (offering is Buttons.Verify)
            request.ShowNotice();
        else
            request.ShowConnect("IconService-Facebook-Blue@80");
        Game.Wait(FadeSeconds);
    }
}
