namespace Keldrun.Tools.Balance;

/// <summary>How one battle ended. One that is neither won nor lost ran out of time.</summary>
public readonly record struct Outcome(bool Won, bool Lost, float Seconds);
