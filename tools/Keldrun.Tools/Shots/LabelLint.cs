using System.Text.RegularExpressions;
using Tarnwick.Keldrun;
using static System.FormattableString;

namespace Keldrun.Tools.Shots;

/// <summary>Proofreads every label of a scene: also those that are scrolled out of sight or switched off.</summary>
public sealed partial class LabelLint
{
    /// <summary>English must fit at this size, so that longer languages have room to shrink.</summary>
    private const float SmallestEnglishSize = 16f;

    private const int NamesInPath = 3;

    private readonly Dictionary<string, (string Shot, bool IsShown)> faults = [];

    /// <summary>Each as "shot: label: fault: text", once, under the first shot that shows it.</summary>
    public IReadOnlyList<string> Faults => [.. faults.Select(fault => $"{fault.Value.Shot}: {fault.Key}")];

    public void Inspect(string shot)
    {
        foreach (var label in Scenes.Roots.SelectMany(root => root.GetAll<Label>()).Where(label => label.Text.Length > 0))
        {
            if (FaultOf(label) is not { } fault)
                continue;

            string found = $"{PathOf(label)}: {fault}: \"{label.Text.ReplaceLineEndings("\\n")}\"";
            if (!faults.TryGetValue(found, out var first) || (label.IsLive && !first.IsShown))
                faults[found] = (shot, label.IsLive);
        }
    }

    private static string? FaultOf(Label label)
    {
        if (Unfinished().Match(label.PlainText) is { Success: true } raw)
            return $"it shows {raw.Value}";
        if (label.Overflows)
            return Invariant($"it overflows its box of {label.Width:0} x {label.Height:0}");

        // A label without a width of its own grows with its text.
        if (label.Width == 0f && RoomAround(label) is { } room && label.TextSize.X > room)
            return Invariant($"it is {label.TextSize.X:0} units wide on a plate of {room:0}");

        float smallest = Localization.Language == Localization.FallbackLanguage ? SmallestEnglishSize : TextStyle.SmallestSize;
        return label.FittedFontSize < smallest
            ? Invariant($"it is set at {label.FittedFontSize:0.#} units, below {smallest}")
            : null;
    }

    private static float? RoomAround(Label label) => Ancestry(label.Owner).Skip(1)
        .Select(holder => holder.Get<Widget>()?.Width)
        .FirstOrDefault(width => width > 0f);

    /// <summary>The label's screen, and the nearest objects around it.</summary>
    private static string PathOf(Label label)
    {
        var names = Ancestry(label.Owner).Select(member => member.Name).Reverse().Skip(1).ToList();
        return string.Join('/', names.Take(1).Concat(names.Skip(1).TakeLast(NamesInPath)));
    }

    private static IEnumerable<SceneObject> Ancestry(SceneObject? member)
    {
        for (; member is not null; member = member.Parent)
            yield return member;
    }

    /// <summary>A key or an icon's name, an unfilled placeholder, or what a failed look-up or format leaves.</summary>
    [GeneratedRegex(@"[A-Z][A-Za-z]+(_[A-Za-z0-9]+)+|\{[0-9][^}]*\}|undefine|#err")]
    private static partial Regex Unfinished();
}
