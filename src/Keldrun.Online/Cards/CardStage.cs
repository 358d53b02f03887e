namespace Keldrun.Online.Cards;

/// <summary>Holds what the stand-ins have on screen. Without a presenter nothing is seen, but a countdown still runs.</summary>
public sealed class CardStage
{
    public const string BannerTextKey = "StandIn_Banner";

    /// <summary>A new presenter, such as the next scene's, is brought up to date at once.</summary>
    public IStandInPresenter? Presenter
    {
        get;
        set
        {
            field = value;
            value?.SetBannerVisible(IsBannerVisible);
            if (Card != null)
                value?.ShowCard(Card);
        }
    }

    public StandInCard? Card { get; private set; }

    public bool IsBannerVisible
    {
        get;
        internal set
        {
            field = value;
            Presenter?.SetBannerVisible(value);
        }
    }

    /// <summary>A card that is still showing is closed first.</summary>
    internal void Show(StandInCard card, Action<StandInCard>? onEnded = null)
    {
        Card?.Close();
        Card = card;
        card.Begin(() =>
        {
            Card = null;
            Presenter?.HideCard();
            onEnded?.Invoke(card);
        });
        Presenter?.ShowCard(card);
    }

    /// <summary>Says which screen of a real service would open now.</summary>
    internal void ShowNotice(string textKey) => Show(new StandInCard("StandIn_Header_Sandbox", textKey));
}
