using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend;

/// <summary>A request with named fields. Each value is copied as it is added.</summary>
public sealed class BackendRequest(RequestKind kind, string eventKey = "")
{
    private readonly JsonObject fields = [];

    public static BackendRequest LogEvent(string eventKey) => new(RequestKind.LogEvent, eventKey);

    public RequestKind Kind => kind;

    public string EventKey => eventKey;

    public bool IsDurable { get; private set; }

    /// <summary>May hold a password or a token: never log it.</summary>
    public string FieldsJson => JsonText.Write(fields);

    /// <summary>Makes the request wait for a connection, across restarts if need be.</summary>
    public BackendRequest Durable()
    {
        IsDurable = true;
        return this;
    }

    public BackendRequest With(string name, JsonNode? value)
    {
        fields[name] = value;
        return this;
    }

    public BackendRequest WithList(string name, IEnumerable<string> texts) =>
        With(name, JsonText.Array(texts.Select(text => JsonValue.Create(text))));

    public BackendRequest WithMap(string name, IEnumerable<KeyValuePair<string, object>> values) =>
        With(name, JsonText.Object(values));

    public override string ToString() => kind == RequestKind.LogEvent ? eventKey : kind.ToString();
}
