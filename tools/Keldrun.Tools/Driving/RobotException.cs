namespace Keldrun.Tools.Driving;

/// <summary>The robot was asked to do what a player could not.</summary>
public sealed class RobotException(string message) : Exception(message);
