/*
 * Holds the dialog's widgets and gives the mediator write-only properties to set them. The flags
 * switch a button's or toggle's whole object on or off. Nothing is remembered here: a value set
 * while its widget is null is dropped, and one that reached its widget stays until it is
 * overwritten, so each request must set all that it depends on.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_DialogBox : View_Panel<ViewPanel_DialogBox>
{
    public Sprite? spriteIcon;
    public Label? labelHeader;
    public Label? labelMessage;
    public Button? buttonAccept;
    public Button? buttonReject;
    public Button? buttonVerify;
    public Button? buttonClose;
    public Button? buttonConnect;
    public Toggle? toggleDontShow;
    public Sprite? spriteConnectIcon1;
    public Sprite? spriteConnectIcon2;

    /// <summary>
    /// Tints the header and the message alike; the buttons are not touched.
    /// </summary>
    public Color32 mainColor
    {
        set
        {
            labelHeader?.Color = value;
            labelMessage?.Color = value;
        }
    }

    public string iconName { set => spriteIcon?.SpriteName = value; }
    public string header { set => labelHeader?.Text = value; }
    public string message { set => labelMessage?.Text = value; }
    public string connectIcon1Name { set => spriteConnectIcon1?.SpriteName = value; }
    public string connectIcon2Name { set => spriteConnectIcon2?.SpriteName = value; }
    public bool accept { set => buttonAccept?.Owner.Active = value; }
    public bool reject { set => buttonReject?.Owner.Active = value; }
    public bool verify { set => buttonVerify?.Owner.Active = value; }
    public bool close { set => buttonClose?.Owner.Active = value; }
    public bool connect { set => buttonConnect?.Owner.Active = value; }
    public bool dontshow { set => toggleDontShow?.Owner.Active = value; }
}
