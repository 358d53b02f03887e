/*
 * Answers two global events apart from each other: ShowTutorial fills the view with a step's clip
 * and text, while the current layout decides whether the view is seen.
 */
namespace Tarnwick.Keldrun;

/// <summary>Shows one tutorial step over the paused field.</summary>
public sealed class MediatorPanel_LevelTutorial : Mediator_Panel<ViewPanel_LevelTutorial>
{
    protected override (Button? Button, string Handler)[] ButtonHandlers => [(view.buttonClose, nameof(OnClickButtonClose))];

    public void ShowTutorial(ModelItem_Tutorial tutorial)
    {
        tutorial.vidCompleted.MaxValue(1);
        view.PlayAnimatorState(tutorial.animationName);
        view.text?.Text = tutorial.stringText;
    }

    /// <summary>
    /// The switch comes back through OnSwitchLayout, which hides the view.
    /// </summary>
    public void OnClickButtonClose() => Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Field);

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Gameplay_Tutorial);

    protected override void OnPrep()
    {
        base.OnPrep();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        Signal_ShowTutorial.instance.AddListener(ShowTutorial);
        if (view is { cursor: { } cursor, hand: { } hand })
            (cursor.Owner.Active, hand.Owner.Active) = (false, true);
    }

    /// <summary>
    /// The command and the signal are shared instances, so a handler left on them would still be
    /// called after the panel is freed.
    /// </summary>
    protected override void OnFree()
    {
        base.OnFree();
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        Signal_ShowTutorial.instance.RemoveListener(ShowTutorial);
    }
}
