namespace Keldrun.Desktop;

/// <summary>The game cannot start on this machine. The message is one sentence for the player.</summary>
public sealed class StartException(string message) : Exception(message);
