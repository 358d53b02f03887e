/*
 * Gives the challenges screen its own view type; its behaviour comes from View_BackendList.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Challenges : View_BackendList<ViewPanel_Challenges>;
