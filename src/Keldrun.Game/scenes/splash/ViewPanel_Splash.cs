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

    /// <summary>The show clip has ended. Nobody closes the splash: it goes by itself.</summary>
    public void AfterShow_PanelMain() => Hide();

    /// <summary>The hide clip has ended.</summary>
    public void AfterHide_PanelMain() => onHide?.Invoke();
}
