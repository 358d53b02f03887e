/*
 * Runs the command that the first argument names and returns its exit code.
 */
using System.Globalization;
using Keldrun.Desktop;
using Keldrun.Tools;

// Holds for worker threads too, so numbers read the same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = Discovery.All<ICommand>();
// Without arguments the name sought is null, which ends in the usage as well.
if (commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault()) is not { } command)
{
    Console.Error.WriteLine("usage: Keldrun.Tools COMMAND");
    foreach (var known in commands)
        Console.Error.WriteLine($"  {known.Name} {known.Usage}");
    return 2;
}

try
{
    return command.Execute(new Arguments(args[1..], command.Usage), Console.Out);
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\nusage: Keldrun.Tools {command.Name} {command.Usage}");
    return 2;
}
catch (Exception fault) when (fault is ResourceException or StartException or IOException or UnauthorizedAccessException)
{
    // These faults need no stack trace; others go through unhandled.
    Console.Error.WriteLine(fault.Message);
    return 1;
}
