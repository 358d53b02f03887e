/*
 * Builds the beam of menu buttons at the foot of the battle screen. Build creates the view and
 * loads its music clips, then adds a frame that a tween slides and fades, and sets five buttons on
 * it through MenuButton. The buttons come out inactive, so whoever shows the view has to switch on
 * those that fit the moment.
 */
namespace Tarnwick.Keldrun.Gameplay;

/// <summary>A beam along the foot of the screen, under the window of the options or the notes.</summary>
public static class NavigatorLayout
{
    private const float BeamHeight = 72f;
    private const float ButtonSpacing = 140f;
    private const float SlideSeconds = 0.25f, SlideDistance = 130f;

    public static ViewPanel_Navigator Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Navigator>(parent);
        view.activeAnytime = true;
        view.Owner.Add<AudioSource>();
        view.musicMap1 = Music("Battle1");
        view.musicMap2 = Music("Battle2");
        view.musicMap3 = Music("Battle3");
        view.musicVictory = Music("Victory");
        view.musicDefeat = Music("Defeat");

        var beam = Theme.Frame(view.Owner, FrameStyle.Beam, App.Screen.Width, BeamHeight);
        beam.Get<Widget>()!.BlocksPointer = true;
        // With risen at 0 the beam's centre is at Bottom + 36 - 130, or 94 beyond the edge; at 1
        // it is at Bottom + 36, flush with the edge. Opacity follows the same value.
        view.tweenBeam = beam.Add(new Tween(SlideSeconds, risen =>
            beam.At(0f, App.Screen.Bottom + BeamHeight / 2f - SlideDistance * (1f - risen)).Opacity = risen));
        Theme.Icon(beam, "Button_Pause", 36f).At(-596f, -2f);
        Theme.Label(beam, TextStyle.Title with { Size = 28f }, 190f, 44f, "Label_Paused").LeftAt(-570f, -2f);

        view.buttonCampaign = MenuButton(beam, -2, "Button_Map", "Label_Campaign");
        view.buttonManual = MenuButton(beam, -1, "Button_Notes", "Label_Manual");
        view.buttonOptions = MenuButton(beam, 0, "Button_Options", "Label_Options");
        view.buttonRestart = MenuButton(beam, 1, "Button_Restart", "Label_Restart");
        view.buttonPlay = MenuButton(beam, 2, "Button_Play", "Label_Resume", ButtonColor.Green);
        return view;
    }

    private static AudioClip? Music(string name) => AudioClip.Load($"Audio/Music_{name}");

    private static Button MenuButton(SceneObject beam, int place, string icon, string key, ButtonColor color = ButtonColor.Wood)
    {
        // Places count from the middle of the beam: -2 gives x = -280, 0 gives 0 and 2 gives 280.
        var button = Theme.RoundButton(beam, icon, key, 76f, color, ButtonSpacing - 6f).At(place * ButtonSpacing, 30f);
        button.Owner.Active = false;
        return button;
    }
}
