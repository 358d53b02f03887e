/*
 * Presents the cards of a CardStage on one reusable screen. OnPrep registers this object with the
 * stage if there is one, and ShowCard and HideCard then set or clear the current card. While a
 * card is set, Update handles Escape and the countdown, and the buttons pass the player's answer
 * to the card. The card field is the only sign that one is open, so each path checks it for null.
 */
using System.Globalization;
using Keldrun.Online.Cards;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Shows the cards and the banner of the local stand-ins, where a real service would bring screens of its own.</summary>
public sealed class StandInPresenter : Mediator_Panel<ViewPanel_StandIn>, IStandInPresenter
{
    private StandInCard? card;
    private int secondsShown;

    protected override (Button? Button, string Handler)[] ButtonHandlers =>
        [(view.buttonClose, nameof(OnClickButtonClose)), (view.buttonAccept, nameof(OnClickButtonAccept))];

    public void ShowCard(StandInCard card)
    {
        var texts = IServiceLocalization_Local.instance;
        this.card = card;
        // No running countdown starts at 0, so its first number is always written.
        secondsShown = 0;
        view.labelHeader.Text = texts.Get(card.HeaderKey);
        view.labelText.Text = texts.Get(card.TextKey);
        // A card with a duration shows the countdown and no accept button; zero or less shows the
        // button instead.
        view.widgetCountdown.Active = card.Duration > 0f;
        view.buttonAccept.Owner.Active = card.Duration <= 0f;
        view.buttonAccept.Caption.Text = texts.Get(card.AcceptKey ?? "Label_OK");
        view.Show();
    }

    public void HideCard()
    {
        // Cleared so that Update and the buttons do nothing while the screen is hidden.
        card = null;
        view.Hide();
    }

    public void SetBannerVisible(bool visible) => view.widgetBanner.Active = visible;

    protected override void OnPrep()
    {
        base.OnPrep();
        Run.Existing<CardStage>()?.Presenter = this;
    }

    protected override void OnFree()
    {
        base.OnFree();
        // Clears the stage only if this presenter is still the registered one, so a successor is
        // not removed.
        if (Run.Existing<CardStage>() is { } stage && stage.Presenter == this)
            stage.Presenter = null;
    }

    protected override void Update()
    {
        if (card is null)
            return;

        // Else the scene would open its exit dialog behind the card.
        if (Input.Take(Key.Escape))
            card.Close();
        else if (card.Duration > 0f)
            ShowCountdown(card);
    }

    private void ShowCountdown(StandInCard running)
    {
        // Fills as time runs out: with 7.5 of 30 seconds left the bar stands at 0.75. The caller
        // has checked that Duration is above zero.
        view.barCountdown.Value = 1f - running.SecondsLeft / running.Duration;
        // Rounded up, so 4.2 seconds show as 5 and 0 appears only when the time is over. The text
        // is rebuilt only when this whole number changes.
        int seconds = (int)MathF.Ceiling(running.SecondsLeft);
        if (seconds != secondsShown)
            view.labelSeconds.Text = (secondsShown = seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void OnClickButtonClose() => card?.Close();

    private void OnClickButtonAccept()
    {
        // A card without an accept key shows the plain OK caption, and its button merely closes
        // it. With no card at all this branch is taken too, and does nothing.
        if (card?.AcceptKey is null)
            card?.Close();
        else
            card.Accept();
    }
}
