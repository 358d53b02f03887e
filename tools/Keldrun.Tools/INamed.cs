namespace Keldrun.Tools;

/// <summary>One of the things that a command does: a check, a benchmark, a contact sheet or a series of shots.</summary>
public interface INamed
{
    /// <summary>What <c>--only</c> knows it by.</summary>
    string Name { get; }
}
