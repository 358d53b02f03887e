namespace Keldrun.Online.Cards;

/// <summary>The stand-ins' face: the game draws what a real service would bring its own screens for.</summary>
public interface IStandInPresenter
{
    /// <summary>Shows a card over everything else, taking all input until it is hidden. There is one card at most.</summary>
    void ShowCard(StandInCard card);

    void HideCard();

    /// <summary>The sandbox's banner, at the bottom of the screen. Its text is <see cref="CardStage.BannerTextKey"/>.</summary>
    void SetBannerVisible(bool visible);
}
