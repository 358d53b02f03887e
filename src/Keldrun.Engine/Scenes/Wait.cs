namespace Keldrun.Engine;

/// <summary>What a timed task waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? condition) => (Duration, Condition) = (seconds, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>That much game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Until a later frame in which <paramref name="condition"/> no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new(0f, condition);
}
