namespace Tarnwick.Keldrun;

public sealed class ViewPanel_Options : View_Panel<ViewPanel_Options>
{
    public Button? buttonVersion;
    public Label? labelVersion;
    public Label? labelHeader;
    public Slider? sliderSound;
    public Slider? sliderMusic;
    public Toggle? toggleBlood;
    public Button? buttonClose;
    public Button? buttonAccept;
    public Button? buttonVerification;
    public Button? buttonLangPrev;
    public Button? buttonLangNext;
    public Sprite? spriteLangPrev;
    public Sprite? spriteLangCurr;
    public Sprite? spriteLangNext;
    public Button? buttonAuthors;
    public Label? labelLangCurr;
    public AudioClip? acSlider;

    public string version { set => labelVersion?.Text = value; }
    public string header { set => labelHeader?.Text = value; }
    public float sliderSoundValue { set => sliderSound?.Value = value; }
    public float sliderMusicValue { set => sliderMusic?.Value = value; }
    public bool toggleBloodValue { set => toggleBlood?.IsOn = value; }
}
