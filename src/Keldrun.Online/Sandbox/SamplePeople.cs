using Keldrun.Online.Backend.Local;

namespace Keldrun.Online.Sandbox;

/// <summary>The sandbox's people. Every name begins with "Sample", the one word that survives when a name is shortened.</summary>
internal static class SamplePeople
{
    public static readonly Identity FacebookUser = new("sample-fb-you", "Sample You");

    public static readonly Identity PlayGamesUser = new("sample-gy-you", "Sample You");

    /// <summary>With their Facebook ids, weakest first.</summary>
    public static readonly IReadOnlyList<Identity> Rivals =
    [
        new("sample-fb-1", "Sample Archer"),
        new("sample-fb-2", "Sample Baron"),
        new("sample-fb-3", "Sample Captain"),
        new("sample-fb-4", "Sample Duchess"),
        new("sample-fb-5", "Sample Earl"),
        new("sample-fb-6", "Sample Falconer"),
    ];
}
