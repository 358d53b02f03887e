/*
 * Binds two sliders and a toggle to the shared options in both directions. A change by the player
 * runs an OnChange handler, which writes the option; a change of the option runs a Show method,
 * which writes the widget. OnPrep makes these links and OnFree undoes them, so whatever is added
 * to one needs its counterpart in the other. Subclasses say what a layout switch and a click on
 * the backdrop do.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Keeps the volumes and the blood switch of a panel in step with the options.</summary>
public abstract class Mediator_SwitchesPanel<TVIEWPANEL> : Mediator_Panel<TVIEWPANEL>
    where TVIEWPANEL : View_SwitchesPanel<TVIEWPANEL>
{
    private const double SampleInterval = 0.1;

    /// <summary>
    /// The real time of the last tick sound, from which the next one is held back.
    /// </summary>
    private double tClip;

    private static ModelHost_Options Options => ModelHost_Options.instance;

    public abstract void OnSwitchLayout(Layout_Name layout);

    public abstract void OnClickLock(SceneObject backdrop);

    /// <summary>
    /// Stores each change of the volume but limits the tick sound. After a tick at 5.00, a change
    /// at 5.05 is silent and one at 5.12 ticks again. Slider.Changing is read without a null check,
    /// so this may run only while a slider reports a change.
    /// </summary>
    public void OnChangeSliderSound()
    {
        Options.soundVolume.SetValue(Slider.Changing!.Value);
        if (view.acSlider is null || Clock.RealTime - tClip <= SampleInterval)
            return;

        tClip = Clock.RealTime;
        VeskTools.PlayAudioClip(view.acSlider);
    }

    public void OnChangeSliderMusic() => Options.musicVolume.SetValue(Slider.Changing!.Value);

    public void OnChangeToggleBlood() => Options.bloodSwitch.SetValue(Toggle.Changing!.IsOn ? 1 : 0);

    protected override void OnPrep()
    {
        base.OnPrep();
        // The widgets are filled before their delegates are set below, so that showing the stored
        // values cannot run the handlers and play the tick.
        ShowSound(Options.soundVolume.value);
        ShowMusic(Options.musicVolume.value);
        ShowBlood(Options.bloodSwitch.value);

        // A reset of the game changes the options behind the panel's back.
        Options.soundVolume.onChange += ShowSound;
        Options.musicVolume.onChange += ShowMusic;
        Options.bloodSwitch.onChange += ShowBlood;

        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        AddLockHandler(OnClickLock);
        SetDelegate(view.sliderSound, nameof(OnChangeSliderSound));
        SetDelegate(view.sliderMusic, nameof(OnChangeSliderMusic));
        SetDelegate(view.toggleBlood, nameof(OnChangeToggleBlood));
    }

    protected override void OnFree()
    {
        // The options and the layout command are reached through static instances, so a handler
        // left on them could still be called after this panel is gone.
        base.OnFree();
        Options.soundVolume.onChange -= ShowSound;
        Options.musicVolume.onChange -= ShowMusic;
        Options.bloodSwitch.onChange -= ShowBlood;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        RemoveLockHandler(OnClickLock);
        DelDelegate(view.sliderSound);
        DelDelegate(view.sliderMusic);
        DelDelegate(view.toggleBlood);
    }

    private void ShowSound(float volume) => view.sliderSoundValue = volume;

    private void ShowMusic(float volume) => view.sliderMusicValue = volume;

    /// <summary>
    /// Only 1 counts as on; any other stored number shows the toggle as off.
    /// </summary>
    private void ShowBlood(int blood) => view.toggleBloodValue = blood == 1;
}
