/*
 * Gives the hero carousel a view type of its own; its members are inherited.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Heroes : View_ScrollPanel<ViewPanel_Heroes>;
