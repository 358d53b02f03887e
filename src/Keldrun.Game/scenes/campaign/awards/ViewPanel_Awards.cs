/*
 * Gives the awards list a scroll bar that MediatorPanel_Awards.Update can move.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Awards : View_ListPanel<ViewPanel_Awards>
{
    public ScrollBar? scrollBar;
}
