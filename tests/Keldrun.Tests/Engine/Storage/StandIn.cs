using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

/// <summary>Makes what stands in place of a data file, and keeps it there until it is disposed.</summary>
internal static class StandIn
{
    public static Func<string, IDisposable?> Made(Action<string> make) => path =>
    {
        make(path);
        return null;
    };

    /// <summary>The test is skipped where the system refuses a lease.</summary>
    /// <param name="write">Forbids every other open, else only those that write.</param>
    public static Func<string, IDisposable?> Leased(bool write) => path =>
    {
        var (lease, refusal) = Lease.Take(path, write);
        if (lease is null)
            Assert.Skip($"The system refuses a lease: {refusal}.");
        return lease;
    };
}
