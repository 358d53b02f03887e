namespace Keldrun.Tools;

/// <summary>One verb of the command line.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>Its options, as the help shows them. An option that is not named here is refused.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Execute(Arguments arguments, TextWriter output);
}
