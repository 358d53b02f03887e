using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Volumes, the blood switch and the language. In a battle this is also the pause screen.</summary>
public sealed partial class MediatorPanel_Options : Mediator_Panel<ViewPanel_Options>
{
    private const double SampleInterval = 0.1;

    private double tClip;

    private static ModelHost_Options Options => ModelHost_Options.instance;

    private (Button? Button, string Handler)[] Buttons =>
    [
        (view.buttonVersion, nameof(OnClickButtonVersion)),
        (view.buttonClose, nameof(OnClickButtonClose)),
        (view.buttonAccept, nameof(OnClickButtonAccept)),
        (view.buttonVerification, nameof(OnClickButtonVerification)),
        (view.buttonLangPrev, nameof(OnClickButtonLangPrev)),
        (view.buttonLangNext, nameof(OnClickButtonLangNext)),
        (view.buttonAuthors, nameof(OnClickButtonAuthors)),
    ];

    public void OnSwitchLayout(Layout_Name layout)
    {
        if (layout != Layout_Name.Common_Options)
        {
            view.Hide();
            return;
        }

        UpdateWidgetLang();
        view.Show();
    }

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

    public void OnClickButtonVersion() => PrivacyNotice.Open();

    public void OnClickButtonAuthors() => Command_SwitchLayout.Instance.Show(Layout_Name.Campaign_Authors);

    public void OnClickButtonClose() => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickLock(SceneObject backdrop) => Command_SwitchLayout.Instance.ShowMain();

    public void OnClickButtonVerification() => IService_IronSource.Instance.Validate();

    protected override void OnPrep()
    {
        base.OnPrep();
        view.buttonVerification?.Owner.Active = false;
        view.version = PrivacyNotice.VersionText;
        view.sliderSoundValue = Options.soundVolume.value;
        view.sliderMusicValue = Options.musicVolume.value;
        view.toggleBloodValue = Options.bloodSwitch.value == 1;

        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        if (view.widgetLock is not null)
            PointerListener.Of(view.widgetLock).Clicked += OnClickLock;
        SetDelegate(view.sliderSound, nameof(OnChangeSliderSound));
        SetDelegate(view.sliderMusic, nameof(OnChangeSliderMusic));
        SetDelegate(view.toggleBlood, nameof(OnChangeToggleBlood));
        foreach (var (button, handler) in Buttons)
            SetDelegate(button, handler);
    }

    protected override void OnFree()
    {
        base.OnFree();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        view.widgetLock?.Get<PointerListener>()?.Clicked -= OnClickLock;
        DelDelegate(view.sliderSound);
        DelDelegate(view.sliderMusic);
        DelDelegate(view.toggleBlood);
        foreach (var (button, _) in Buttons)
            DelDelegate(button);
    }
}
