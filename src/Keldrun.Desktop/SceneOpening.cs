using System.Globalization;
using System.Text.RegularExpressions;

namespace Keldrun.Desktop;

/// <summary>The log's line about a scene whose first picture has just been shown.</summary>
/// <param name="Milliseconds">From the start of the frame that asked for the scene.</param>
public readonly partial record struct SceneOpening(string Scene, int Milliseconds)
{
    [GeneratedRegex(@"The scene (\w+) opened in (\d+) ms")]
    private static partial Regex Line { get; }

    public static IEnumerable<SceneOpening> AllIn(string log) => Line.Matches(log)
        .Select(line => new SceneOpening(line.Groups[1].Value, int.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture)));

    public override string ToString() => FormattableString.Invariant($"The scene {Scene} opened in {Milliseconds} ms.");
}
