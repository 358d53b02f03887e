/*
 * Holds the labels that FinalCountdownLayout creates and MediatorPanel_FinalContdown writes to.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_FinalCountdown : View_Panel<ViewPanel_FinalCountdown>
{
    public Label? header;
    public Label? message;
    public Label? counter;
}
