namespace Keldrun.Engine;

/// <summary>The run's log. Work on another thread takes <see cref="RunOptions.Log"/> along instead.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    // Plain utilities log too, and are of use without a run.
    private static void Write(LogLevel level, string message) => Run.CurrentOrNone?.Options.Log.Write(level, message);
}
