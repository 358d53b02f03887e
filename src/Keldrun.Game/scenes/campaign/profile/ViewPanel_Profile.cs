/*
 * Holds the profile panel's widgets, which ProfileLayout.Build assigns, and passes the player's
 * name and ID on to their labels.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Profile : View_Panel<ViewPanel_Profile>
{
    public Label? labelPlayerName;
    public Label? labelPlayerID;
    public Button? buttonClose;
    public Button? buttonReset;

    // Facebook, Game Center, Google Play Games, Kongregate and Amazon.
    public Label? labelFB, labelGC, labelGY, labelKO, labelAM;
    public Button? buttonFB, buttonGC, buttonGY, buttonKO, buttonAM;

    public Picture? textureAvatar;

    /// <summary>
    /// While the label is null the value is dropped, not kept for later.
    /// </summary>
    public string playerName
    {
        set => labelPlayerName?.Text = value;
    }

    public string playerID
    {
        set => labelPlayerID?.Text = value;
    }
}
