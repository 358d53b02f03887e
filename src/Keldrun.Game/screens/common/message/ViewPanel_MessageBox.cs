/*
 * Passes texts, colour and icon name on to the message box's widgets. A widget that the layout
 * leaves null, as MessageBoxLayout does labelHeader, is skipped.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_MessageBox : View_Panel<ViewPanel_MessageBox>
{
    public Widget? widgetMain;
    public Sprite? spriteIcon;
    public Label? labelHeader;
    public Label? labelText;

    public Color32 mainColor
    {
        set
        {
            labelHeader?.Color = value;
            labelText?.Color = value;
        }
    }

    public string iconName { set => spriteIcon?.SpriteName = value; }
    public string header { set => labelHeader?.Text = value; }
    public string text { set => labelText?.Text = value; }
}
