namespace Keldrun.Tools.Endurance;

/// <summary>The game did not stand up to what was done to it.</summary>
public sealed class EnduranceException(string message, Exception? cause = null) : Exception(message, cause);
