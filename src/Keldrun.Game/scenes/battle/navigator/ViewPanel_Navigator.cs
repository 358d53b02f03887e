/*
 * Holds what NavigatorLayout.Build puts together for the beam: clips, buttons and the tween. A
 * clip can stay null, since the loader there returns a nullable one.
 */
namespace Tarnwick.Keldrun.Gameplay;

public sealed class ViewPanel_Navigator : View_Panel<ViewPanel_Navigator>
{
    public AudioSource? audioSourceMusic;
    public AudioClip? musicMap1;
    public AudioClip? musicMap2;
    public AudioClip? musicMap3;
    public AudioClip? musicVictory;
    public AudioClip? musicDefeat;
    public Button? buttonCampaign;
    public Button? buttonManual;
    public Button? buttonOptions;
    public Button? buttonRestart;
    public Button? buttonPlay;

    /// <summary>Brings in the beam that the buttons stand on.</summary>
    public Tween? tweenBeam;
}
