using System.Text.Json;

namespace Keldrun.Engine;

/// <summary>Why a file of the data folder could not be taken in, for the log.</summary>
internal static class ReadFault
{
    /// <summary>In words, and never the parser's message: that may quote the file, and the file may hold secrets.</summary>
    /// <param name="fault">What reading or parsing threw, if anything did.</param>
    /// <param name="text">What was read, if anything was.</param>
    public static string Describe(Exception? fault, string? text) => fault switch
    {
        DamageException damage => damage.Message,
        UnauthorizedAccessException => "it may not be read",
        IOException => "it could not be read",
        _ when string.IsNullOrWhiteSpace(text) => "it is empty",
        JsonException { LineNumber: { } line } => $"it makes no sense from line {line + 1}",
        _ => "it makes no sense",
    };
}
