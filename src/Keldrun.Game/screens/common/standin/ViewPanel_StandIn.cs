namespace Tarnwick.Keldrun;

public sealed class ViewPanel_StandIn : View_Panel<ViewPanel_StandIn>
{
    public Label labelHeader = null!;
    public Label labelText = null!;
    public Button buttonClose = null!;
    public Button buttonAccept = null!;
    public SceneObject widgetCountdown = null!;
    public ProgressBar barCountdown = null!;
    public Label labelSeconds = null!;

    /// <summary>Not a child of the card: it is there while the card is hidden.</summary>
    public SceneObject widgetBanner = null!;
}
