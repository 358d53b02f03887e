namespace Tarnwick.Keldrun;

/// <summary>
/// Lets a player who is told to drag do so at once: a press on a building of theirs closes the lesson and begins the order.
/// A press anywhere else points out the button.
/// </summary>
internal sealed class EagerPupil(Button close, Tween nudge) : Component
{
    /// <summary>
    /// A lesson can open in the middle of play, and a press that comes sooner was not meant as an answer to it.
    /// </summary>
    private const float ReadingSeconds = 1.5f;

    private float secondsShown;

    protected override void OnEnable() => secondsShown = 0f;

    protected override void OnCreate() => PointerListener.Of(Owner).Pressed += OnPress;

    protected override void Update() =>
        secondsShown = Command_SwitchLayout.Instance.currLayout == Layout_Name.Gameplay_Tutorial
            ? secondsShown + Clock.Delta
            : 0f;

    private void OnPress(SceneObject backdrop, bool isDown)
    {
        if (!isDown)
            return;

        if (secondsShown >= ReadingSeconds && Pointer.Id == PointerInput.LeftButton
            && Model_LevelHost.instance.FindNearestBuilding(Pointer.Position) is { isHumanBuilding: true }
            && Scenes.Find<ViewPanel_LevelField>() is { } field)
        {
            secondsShown = 0f;
            close.Clicked.Invoke();
            Pointer.HandOver(field.rootInput);
        }
        else
        {
            nudge.Restart();
        }
    }
}
