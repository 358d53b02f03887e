namespace Keldrun.Tools.Checks;

/// <summary>One lint of <c>check</c>. It runs in a fresh run of its own, whose resources are the assets under test.</summary>
public interface ICheck : INamed
{
    /// <summary>Adds every fault it finds. A <see cref="ResourceException"/> that escapes counts as its last.</summary>
    void Inspect(Findings findings);
}
