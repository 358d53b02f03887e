using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Keeps the volumes and the blood switch of a panel in step with the options.</summary>
public abstract class Mediator_SwitchesPanel<TVIEWPANEL> : Mediator_Panel<TVIEWPANEL> where TVIEWPANEL : View_SwitchesPanel<TVIEWPANEL>
{
    private const double SampleInterval = 0.1;

    private double tClip;

    private static ModelHost_Options Options => ModelHost_Options.instance;

    public abstract void OnSwitchLayout(Layout_Name layout);

    public abstract void OnClickLock(SceneObject backdrop);

    public void OnChangeSliderSound()
    {
        Options.soundVolume.SetValue(Slider.Changing!.Value);
        if (view.acSlider is null || Clock.RealTime - tClip <= SampleInterval)
            return;

        tClip = Clock.RealTime;
        Sound.Play(view.acSlider);
    }

    public void OnChangeSliderMusic() => Options.musicVolume.SetValue(Slider.Changing!.Value);

    public void OnChangeToggleBlood() => Options.bloodSwitch.SetValue(Toggle.Changing!.IsOn ? 1 : 0);

    protected override void OnPrep()
    {
        base.OnPrep();
        view.sliderSoundValue = Options.soundVolume.value;
        view.sliderMusicValue = Options.musicVolume.value;
        view.toggleBloodValue = Options.bloodSwitch.value == 1;

        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        if (view.widgetLock is not null)
            PointerListener.Of(view.widgetLock).Clicked += OnClickLock;
        SetDelegate(view.sliderSound, nameof(OnChangeSliderSound));
        SetDelegate(view.sliderMusic, nameof(OnChangeSliderMusic));
        SetDelegate(view.toggleBlood, nameof(OnChangeToggleBlood));
    }

    protected override void OnFree()
    {
        base.OnFree();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.widgetLock?.Get<PointerListener>()?.Clicked -= OnClickLock;
        DelDelegate(view.sliderSound);
        DelDelegate(view.sliderMusic);
        DelDelegate(view.toggleBlood);
    }
}
