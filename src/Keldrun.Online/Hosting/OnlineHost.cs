namespace Keldrun.Online.Hosting;

/// <summary>All that the stand-ins take from the program around them.</summary>
/// <param name="OpenFile">Opens a file of the data folder by its name.</param>
/// <param name="Now">The date and time of day.</param>
/// <param name="Warn">Logs something that was refused or skipped.</param>
/// <param name="Fail">Logs an exception that a reply's receiver threw.</param>
public sealed record OnlineHost(
    Func<string, IDataFile> OpenFile, Func<DateTimeOffset> Now, Action<string> Warn, Action<Exception> Fail);
