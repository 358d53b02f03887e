namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LevelTutorial : View_Panel<ViewPanel_LevelTutorial>
{
    public Panel? panelFill;
    public Sprite? cursor;
    public Sprite? hand;
    public Sprite? head;
    public Label? text;
    public Button? buttonClose;

    /// <summary>Lights up round the close button when a press beside it is refused.</summary>
    public Sprite? glowClose;
    public ParticleSystem? fxTap;
    public ParticleSystem? fxMove;
    public AudioClip? acTap;

    /// <summary>
    /// One state for each step. Apart from the animator that fades the panel, so that a step outlasts a dialog.
    /// </summary>
    public Animator? animatorSteps;

    public void PlayAnimatorState(string state)
    {
        if (animatorSteps is null)
            return;
        animatorSteps.Owner.Active = animatorSteps.HasState(state);
        animatorSteps.Play(state);
    }

    public void OnTap() => Item_Hand.Tap(fxTap, acTap);

    public void OnMove() => fxMove?.Play();
}
