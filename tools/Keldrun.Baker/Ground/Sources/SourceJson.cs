/*
 * Opens a source, hands its root element to a caller's reader, and turns the faults that parsing
 * or reading commonly raises into a BakeException with the path. The other helpers are meant to
 * run inside that reader, since they signal faults with plain exceptions. Members does not search
 * inside a value that matched, nor inside arrays.
 */
using System.Text.Json;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Ground;

/// <summary>Reads JSON sources so that any fault in them fails the build under the file's name.</summary>
internal static class SourceJson
{
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static T Read<T>(SourceTree sources, string path, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(sources.ReadText(path), Lenient);
            // The document is disposed on return, so the reader must finish its work here. A lazy
            // sequence would be read too late, and outside this catch.
            return read(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            throw new BakeException(path, fault.Message);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or IndexOutOfRangeException)
        {
            throw new BakeException(path, "a required member or number is missing");
        }
    }

    /// <summary>The values of a key that may repeat, at any depth of objects.</summary>
    public static IEnumerable<JsonElement> Members(JsonElement parent, string key) =>
        parent.ValueKind != JsonValueKind.Object
            ? []
            : parent.EnumerateObject().SelectMany(member => member.Name == key ? [member.Value] : Members(member.Value, key));

    public static Vector2 Point(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

    /// <summary>
    /// Names are compared first because Enum.Parse alone would also accept a number such as "7".
    /// Null fails the same test.
    /// </summary>
    public static T Named<T>(string? name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name!)
            : throw new FormatException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}");
}
