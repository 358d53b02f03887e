using System.Text.Json;

namespace Keldrun.Online;

/// <summary>
/// JSON that came from a service. It is read with suspicion: whatever is missing, or of another kind, reads as null.
/// Whole numbers keep all their digits.
/// </summary>
public sealed class ServiceData
{
    private readonly JsonElement element;

    private ServiceData(JsonElement element) => this.element = element;

    /// <summary>A text that is no JSON gives data without members, which counts as an error.</summary>
    public static ServiceData Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return new ServiceData(document.RootElement.Clone());
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            return new ServiceData(default);
        }
    }

    public string Json => element.ValueKind == JsonValueKind.Undefined ? "" : element.GetRawText();

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool HasErrors => !IsObject || Member("error") != null;

    /// <summary>A <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>; null for any other kind.</summary>
    public object? Value => element.ValueKind switch
    {
        JsonValueKind.String => Decode(element, static text => text.GetString()),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    public IEnumerable<(string Name, ServiceData Data)> Members =>
        from member in IsObject ? element.EnumerateObject() : Enumerable.Empty<JsonProperty>()
        let name = Decode(member, static named => named.Name)
        where name != null
        select (name, new ServiceData(member.Value));

    public string? Text(string key) => Member(key)?.Value as string;

    /// <summary>A fraction is dropped.</summary>
    public long? Long(string key) => Member(key)?.Value switch
    {
        long whole => whole,
        double number => (long)number,
        _ => null,
    };

    /// <summary>A number that is too large is held at the limit, so that it cannot change its sign.</summary>
    public int? Int(string key) => Long(key) is { } number ? int.CreateSaturating(number) : null;

    public bool Flag(string key) => Member(key)?.element.ValueKind == JsonValueKind.True;

    public ServiceData? Object(string key) => Member(key) is { IsObject: true } member ? member : null;

    public IReadOnlyList<ServiceData>? List(string key) => Member(key) is { element.ValueKind: JsonValueKind.Array } member
        ? [.. member.element.EnumerateArray().Select(item => new ServiceData(item))]
        : null;

    // An escape may name half of a surrogate pair. The parser lets that pass, and throws only when the text is asked for.
    private static string? Decode<T>(T source, Func<T, string?> read)
    {
        try
        {
            return read(source);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private ServiceData? Member(string key) =>
        Members.LastOrDefault(member => member.Name == key).Data is { element.ValueKind: not JsonValueKind.Null } data
            ? data
            : null;
}
