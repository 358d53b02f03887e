/*
 * Grades a log line; MemoryLog stores the level beside the message and drops none for it.
 */
namespace Keldrun.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
