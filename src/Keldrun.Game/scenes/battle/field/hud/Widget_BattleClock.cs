/*
 * Hands the clock's text to its label, or drops it while there is none.
 */
namespace Tarnwick.Keldrun;

public sealed class Widget_BattleClock : Component
{
    public Label? labelTime;

    public string timeText
    {
        set => labelTime?.Text = value;
    }
}
