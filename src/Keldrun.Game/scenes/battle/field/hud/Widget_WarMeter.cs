namespace Tarnwick.Keldrun;

/// <summary>A meter that pays for boosts, with the button that folds its three boosts out and in.</summary>
public abstract class Widget_WarMeter : Component
{
    private const float Stagger = 0.1f;

    public ProgressBar? progressBar;
    public Button? buttonUse;

    /// <summary>Shines while the meter is full.</summary>
    public ParticleSystem? vfxGlow;

    /// <summary>Armour, power and speed: the last is the first to come out.</summary>
    public abstract Button_Boost?[] Boosts { get; }

    public float progressBarValue
    {
        set
        {
            if (progressBar is null)
                return;
            progressBar.Value = value;
            if (value >= 1f)
                vfxGlow?.Play();
            else
                vfxGlow?.Stop();
        }
    }

    public bool buttonUseEnable
    {
        set => buttonUse?.IsEnabled = value;
    }

    public Vector2 thumbPosition => progressBar?.Thumb?.WorldPosition ?? Vector2.Zero;

    public static void ButtonBoostTweenerPlay(bool forward, Button_Boost? button, float forwardDelay, float reverseDelay)
    {
        button?.tweener?.Delay = forward ? forwardDelay : reverseDelay;
        button?.tweener?.Play(forward);
    }

    public static void ButtonBoostTweenerToggle(Button_Boost? button, float forwardDelay, float reverseDelay) =>
        ButtonBoostTweenerPlay(button?.tweener is { IsForward: false }, button, forwardDelay, reverseDelay);

    public void HideBoosts() =>
        ForEachBoost((button, opening, closing) => ButtonBoostTweenerPlay(false, button, opening, closing));

    public void OnClickButtonToggle() => ForEachBoost(ButtonBoostTweenerToggle);

    protected override void OnCreate() => buttonUse?.Clicked.Set(this, nameof(OnClickButtonToggle));

    /// <param name="move">Takes a button, its delay when opening and its delay when closing.</param>
    private void ForEachBoost(Action<Button_Boost?, float, float> move)
    {
        var boosts = Boosts;
        for (int i = 0; i < boosts.Length; i++)
            move(boosts[i], (boosts.Length - 1 - i) * Stagger, i * Stagger);
    }
}
