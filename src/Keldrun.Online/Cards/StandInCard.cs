namespace Keldrun.Online.Cards;

/// <summary>A header, a text and a close button; sometimes a countdown or one more button. All texts are given as keys.</summary>
public sealed class StandInCard
{
    private Action? onEnded;

    internal StandInCard(string headerKey, string textKey) => (HeaderKey, TextKey) = (headerKey, textKey);

    public string HeaderKey { get; }

    public string TextKey { get; }

    /// <summary>The caption of the button that calls <see cref="Accept"/>; null when the card has none.</summary>
    public string? AcceptKey { get; internal init; }

    /// <summary>The seconds after which the card completes by itself; 0 when it has no countdown.</summary>
    public float Duration { get; internal init; }

    public float SecondsLeft => Math.Max(0f, Duration - Elapsed);

    /// <summary>Whether its countdown ran out or it was accepted, as against being closed.</summary>
    public bool IsCompleted { get; private set; }

    private float Elapsed { get; set; }

    /// <summary>The player closes the card, and forgoes what it would pay.</summary>
    public void Close() => End(completed: false);

    public void Accept()
    {
        if (AcceptKey != null)
            End(completed: true);
    }

    internal void Begin(Action ended) => onEnded = ended;

    internal void Advance(float seconds)
    {
        Elapsed += seconds;
        if (Duration > 0f && SecondsLeft <= 0f)
            End(completed: true);
    }

    private void End(bool completed)
    {
        // A second click on a card that is fading out must not pay again.
        if (onEnded is not { } ended)
            return;
        onEnded = null;
        IsCompleted = completed;
        ended();
    }
}
