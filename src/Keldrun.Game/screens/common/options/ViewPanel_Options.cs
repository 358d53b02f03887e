/*
 * Holds the widgets of the options panel, which OptionsLayout fills in and MediatorPanel_Options
 * reads. The fields may be null, and the setters then drop the value.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Options : View_SwitchesPanel<ViewPanel_Options>
{
    public Button? buttonVersion;
    public Label? labelVersion;
    public Label? labelHeader;
    public Button? buttonClose;
    public Button? buttonAccept;
    public Button? buttonVerification;
    public Button? buttonLangPrev;
    public Button? buttonLangNext;
    public Sprite? spriteLangPrev;
    public Sprite? spriteLangCurr;
    public Sprite? spriteLangNext;
    /// <summary>
    /// Stays null when the layout is built without authors.
    /// </summary>
    public Button? buttonAuthors;
    public Label? labelLangCurr;

    public string version { set => labelVersion?.Text = value; }
    public string header { set => labelHeader?.Text = value; }
}
