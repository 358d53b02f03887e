using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keldrun.Online.Hosting;

internal static class JsonText
{
    // The game's own reader decodes no escapes, so letters outside ASCII must stay as they are.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode node) => node.ToJsonString(Plain);

    public static JsonArray Array(IEnumerable<JsonNode?> items) => new([.. items]);

    /// <summary>An object of numbers, flags and texts. Whatever JSON cannot hold, such as NaN, is left out.</summary>
    public static JsonObject Object<T>(IEnumerable<KeyValuePair<string, T>> values)
    {
        var result = new JsonObject();
        foreach (var (key, value) in values)
        {
            if (Scalar(value) is { } node)
                result[key] = node;
        }

        return result;
    }

    private static JsonNode? Scalar(object? value) => value switch
    {
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        float number when float.IsFinite(number) => JsonValue.Create(number),
        double number when double.IsFinite(number) => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        string text => JsonValue.Create(text),
        _ => null,
    };
}
