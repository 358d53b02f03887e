namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Splash : View_Panel<ViewPanel_Splash>
{
    public Button? buttonVersion;
    public Label? labelVersion;

    public event Action? onHide;

    public string version
    {
        set => labelVersion?.Text = value;
    }

    /// <summary>The show clip has ended. The animator goes on to the hide clip without being told.</summary>
    public void AfterShow_PanelMain()
    {
    }

    /// <summary>The hide clip has ended.</summary>
    public void AfterHide_PanelMain() => onHide?.Invoke();
}
