/*
 * Checks small behaviours of the shared widgets that are easy to break: the wallet's rise and fall
 * effects, the badge and caption of a smart button, and a screen whose fade is reversed. The first
 * two build their widget straight into the scene root, the last uses the notes screen.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Screens.Common;

public sealed class CommonWidgetTests : CommonScreenTest
{
    [Theory]
    [InlineData(1300, true, false)]
    [InlineData(1250, false, false)]
    [InlineData(0, false, true)]
    public void A_balance_plays_an_effect_only_when_it_changes_from_an_earlier_one(int next, bool rises, bool falls)
    {
        var wallet = Theme.Wallet(Scenes.Root, Model_Wallet.Currency.Stars);
        // The first value only sets the starting point. The row that assigns 1250 again expects no
        // effect at all, so neither this line nor an unchanged balance may play one.
        wallet.cash = 1250;
        Assert.Equal("1,250[Currency_Stars]", wallet.labelCash!.Text);

        wallet.cash = next;

        Assert.Equal((rises, falls), (wallet.fxCashUp!.IsAlive, wallet.fxCashDown!.IsAlive));
    }

    [Fact]
    public void A_badge_shows_only_while_it_has_something_to_say()
    {
        var smart = Theme.SmartButton(Theme.RoundButton(Scenes.Root, "Button_Messages", null));

        smart.warningNum = 3;
        smart.captionText = "";
        Assert.Equal((true, "3", false), (smart.isWarning, smart.labelWarning!.Text, smart.widgetCaption!.IsLive));

        smart.warningNum = 0;
        smart.captionText = "x2";
        Assert.Equal((false, "0", true), (smart.isWarning, smart.labelWarning.Text, smart.widgetCaption.IsLive));
    }

    [Fact]
    public void A_screen_that_is_turned_round_while_fading_does_not_jump_and_comes_to_rest_in_its_place()
    {
        var view = Find<ViewPanel_Notes>();
        var window = view.Owner.Find("Window")!;
        Show(Layout_Name.Common_Notes);
        var place = window.Position;
        view.Hide();
        // Three frames leave the screen partly faded, which is the state to turn round from.
        Game.Step(3);
        float faded = view.Owner.Opacity;

        view.Show();
        Game.Step();
        // Below the lower bound the fade would have started afresh; above the upper one it would
        // have jumped to the end.
        Assert.InRange(view.Owner.Opacity, faded, 0.99f);

        Game.Wait(FadeSeconds);
        Assert.Equal(place.Y, window.Position.Y, 0.001f);
        Assert.Equal(view.buttonClose!.Owner, Pointer.HitTest(view.buttonClose.Owner.WorldPosition));
    }
}
