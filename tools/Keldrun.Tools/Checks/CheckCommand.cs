/*
 * Runs the chosen checks one after another, gathers their faults in one Findings, prints them with
 * a summary line and turns the result into an exit code.
 */
using Keldrun.Tools.Texts;

namespace Keldrun.Tools.Checks;

/// <summary>Lints the assets: every table must load, and everything that it refers to must exist.</summary>
public sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => "[--assets DIR] [--only NAME,... | --language NAME]";

    public static IReadOnlyList<string> FindFaults(RunOptions options, IEnumerable<ICheck> checks)
    {
        var findings = new Findings();
        foreach (var check in checks)
        {
            // Each check gets its own run, disposed before the next begins, so a check must not
            // count on what an earlier one loaded.
            using var run = Run.Start(options);
            findings.Try(() => check.Inspect(findings));
        }

        return findings.Faults;
    }

    public int Execute(Arguments arguments, TextWriter output)
    {
        // A language narrows the command to the text files check alone, and the choice of checks
        // is then not consulted.
        var checks = arguments.Language() is { } language
            ? [new TextFilesCheck { Language = language }]
            : arguments.Chosen<ICheck>();
        var options = arguments.Optional("--assets") is { } folder ? new RunOptions { AssetFolder = folder } : new RunOptions();
        var faults = FindFaults(options, checks);
        foreach (string fault in faults)
            output.WriteLine(fault);
        output.WriteLine($"Checked {string.Join(", ", checks.Select(check => check.Name))}. Faults: {faults.Count}");
        // The exit code is 0 only without faults, so a script can stop on 1.
        return faults.Count == 0 ? 0 : 1;
    }
}
