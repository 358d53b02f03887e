namespace Keldrun.Engine;

/// <summary>A file of the data folder that is not what the game left there.</summary>
/// <param name="why">In words, for the log.</param>
internal sealed class DamageException(string why) : Exception(why);
