namespace Keldrun.Engine;

public enum TweenStyle
{
    /// <summary>Rests at its start until it is played, and stops at either end.</summary>
    Once,

    /// <summary>Runs by itself, starting over at the end.</summary>
    Loop,

    /// <summary>Runs by itself, to and fro.</summary>
    PingPong,
}
