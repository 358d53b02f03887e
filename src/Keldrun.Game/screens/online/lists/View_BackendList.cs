namespace Tarnwick.Keldrun;

/// <summary>A list of the backend's, with the Facebook strip and a notice that stands in for an empty list.</summary>
public abstract class View_BackendList<TVIEW> : View_OnlineList<TVIEW> where TVIEW : View_BackendList<TVIEW>
{
    public Button? buttonFacebook;

    /// <summary>The Facebook button's caption.</summary>
    public Label? labelFB;

    /// <summary>Says what the Facebook button is for, or why it is disabled.</summary>
    public Label? labelHintFB;

    public Widget? widgetScrollView;
    public Widget? widgetNotice;

    public bool scrollViewSelfActive
    {
        get => widgetScrollView?.Owner.Active ?? false;
        set => widgetScrollView?.Owner.Active = value;
    }

    public bool scrollNoticeActive
    {
        get => widgetNotice?.Owner.Active ?? false;
        set => widgetNotice?.Owner.Active = value;
    }
}
