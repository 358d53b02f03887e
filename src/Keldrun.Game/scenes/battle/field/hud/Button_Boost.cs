namespace Tarnwick.Keldrun;

/// <summary>One of the three boosts that fold out of a meter.</summary>
public sealed class Button_Boost : Component
{
    public Button? buttonUse;

    /// <summary>Forward is out of the meter.</summary>
    public Tween? tweener;

    public Enum_Boosts boost;

    public event Action<Enum_Boosts>? onClickButtonUse;

    public void OnClickButtonUse() => onClickButtonUse?.Invoke(boost);

    protected override void OnCreate() => buttonUse?.Clicked.Set(this, nameof(OnClickButtonUse));

    // Deaf while it folds away, or the second half of a double click would spend a star on the same boost.
    protected override void LateUpdate() => buttonUse?.Enabled = tweener?.IsForward != false;
}
