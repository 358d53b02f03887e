/*
 * Holds the shared switches, filled in by OptionsLayout.AddSwitches; a setter does nothing while
 * its widget is null.
 */
namespace Tarnwick.Keldrun;

/// <summary>A panel with the two volumes and the blood switch.</summary>
public abstract class View_SwitchesPanel<TVIEWPANEL> : View_Panel<TVIEWPANEL> where TVIEWPANEL : View_SwitchesPanel<TVIEWPANEL>
{
    public Slider? sliderSound;
    public Slider? sliderMusic;
    public Toggle? toggleBlood;
    /// <summary>
    /// Without a clip the sound slider still works, but silently.
    /// </summary>
    public AudioClip? acSlider;

    public float sliderSoundValue { set => sliderSound?.Value = value; }
    public float sliderMusicValue { set => sliderMusic?.Value = value; }
    public bool toggleBloodValue { set => toggleBlood?.IsOn = value; }
}
