using System.Diagnostics;

namespace Tarnwick;

/// <summary>
/// Where the game's trace texts go. It is silent: no build defines the symbol, so the calls and the texts they would put
/// together are compiled away. What a player's log should hold goes to <see cref="global::Keldrun.Engine.Log"/>.
/// </summary>
public static class VeskDebug
{
    private const string Symbol = "VESK_TRACE";

    [Conditional(Symbol)]
    public static void Log(object? message, object? context = null)
    {
    }

    [Conditional(Symbol)]
    public static void LogWarning(object? message, object? context = null)
    {
    }

    [Conditional(Symbol)]
    public static void LogError(object? message, object? context = null)
    {
    }
}
