namespace Keldrun.Engine;

/// <summary>Takes log lines, from any thread, and never throws.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
