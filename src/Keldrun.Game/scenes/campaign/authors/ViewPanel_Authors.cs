namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Authors : View_Panel<ViewPanel_Authors>
{
    public ScrollView? panelScrollView;

    // In seconds: fading in, scrolling, fading out.
    public float authorsShowTime = 2f;
    public float authorsPlayTime = 20f;
    public float authorsHideTime = 2f;
}
