/*
 * Adds nothing to View_ListPanel, but gives this panel a view type of its own.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Notes : View_ListPanel<ViewPanel_Notes>;
