/*
 * Runs the chosen series either as a check without pictures or as drawings in one language. Lint
 * gives each language its own Studio and no darkroom; Draw sets up a hidden window and one Studio
 * that prints to a folder. Both return the faulty labels, which Execute lists and turns into the
 * exit code: 0 for none, 1 otherwise.
 */
using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Texts;
using SkiaSharp;

namespace Keldrun.Tools.Shots;

/// <summary>Draws every screen into a PNG, and fails on a label that does not fit or is not finished.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "(--out DIR [--size WxH] | --lint) [--language NAME] [--only SERIES,...]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        var chosen = arguments.Chosen<IShotSeries>();
        string? language = arguments.Language();
        var faults = arguments.Has("--lint")
            ? Lint(chosen, language is null ? Localization.KnownLanguages : [language])
            : Draw(chosen, language ?? Localization.FallbackLanguage, arguments, output);
        foreach (string fault in faults)
            output.WriteLine(fault);
        output.WriteLine($"Faulty labels: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Languages run in parallel, yet AsOrdered keeps the faults in the order of the list. The
    /// series objects are shared between the threads, so they must not keep state from a run.
    /// </summary>
    private static IReadOnlyList<string> Lint(IReadOnlyList<IShotSeries> chosen, IReadOnlyList<string> languages) =>
        [.. languages.AsParallel().AsOrdered().SelectMany(language => new Studio(language, darkroom: null).Take(chosen))];

    private static IReadOnlyList<string> Draw(
        IReadOnlyList<IShotSeries> chosen, string language, Arguments arguments, TextWriter output)
    {
        var size = ParseSize(arguments.Optional("--size") ?? "1280x720");
        string folder = Directory.CreateDirectory(arguments.Text("--out")).FullName;
        // The display must exist before the window and is disposed after it, in reverse order of
        // declaration.
        using var display = VirtualDisplay.IfNeeded();
        using var window = new GameWindow(hidden: true);
        return new Studio(language, new Darkroom(window.Renderer, size, folder, output)).Take(chosen);
    }

    /// <summary>
    /// Accepts exactly two positive whole numbers around a small x: "1280x720" passes, while
    /// "1280", "0x720" and "1x2x3" throw.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0
            ? new SKSizeI(width, height)
            : throw new UsageException($"--size needs a size such as 1280x720, not \"{text}\"");
}
