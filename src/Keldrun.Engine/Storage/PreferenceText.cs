using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Keldrun.Engine;

/// <summary>
/// The preference store's file: a JSON object with a section for each type of value, and a checksum in front of them. A file of
/// an earlier version has none.
/// </summary>
internal static partial class PreferenceText
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly Dictionary<string, Func<JsonElement, object>> Readers = new()
    {
        [Ints] = value => value.GetInt32(),
        [Floats] = value => float.Parse(value.ToString(), CultureInfo.InvariantCulture),
        [Strings] = value => value.GetString() ?? "",
    };

    [GeneratedRegex("""(?<key>"(?:[^"\\\n]|\\.)*")\s*:\s*(?<value>"(?:[^"\\\n]|\\.)*"|[-+.\deE]+)""")]
    private static partial Regex Entry { get; }

    /// <summary>Throws at any fault.</summary>
    /// <param name="copies">The texts of every copy of the file. Once one has a checksum, each must have one.</param>
    public static Dictionary<string, object> Parse(string text, IReadOnlyList<string> copies)
    {
        var entries = new Dictionary<string, object>();
        using (var document = JsonDocument.Parse(text))
        {
            foreach (var (section, read) in Readers)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                    entries[entry.Name] = read(entry.Value);
            }
        }

        if (Checksum.IsCarriedBy(text) && !Checksum.Holds(text))
            throw new DamageException("its checksum does not match what it holds");
        if (!Checksum.IsCarriedBy(text) && copies.Any(Checksum.IsCarriedBy))
            throw new DamageException("it has no checksum, though the game has saved with one since");
        return entries;
    }

    /// <summary>Every entry of a damaged text that can still be read by itself, or null when there is none.</summary>
    public static Dictionary<string, object>? Salvage(string text)
    {
        text = Checksum.Remove(text);
        int floatsFrom = text.IndexOf($"\"{Floats}\"", StringComparison.Ordinal);
        var entries = new Dictionary<string, object>();
        foreach (Match entry in Entry.Matches(text))
        {
            try
            {
                var value = JsonElement.Parse(entry.Groups["value"].Value);
                bool isAmongFloats = floatsFrom >= 0 && entry.Index > floatsFrom;
                string section = value.ValueKind == JsonValueKind.String ? Strings : isAmongFloats ? Floats : Ints;
                entries[JsonElement.Parse(entry.Groups["key"].Value).ToString()] = Readers[section](value);
            }
            catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
            {
                // This entry is among what is lost.
            }
        }

        return entries.Count > 0 ? entries : null;
    }

    public static string Print(KeyValuePair<string, object>[] snapshot)
    {
        Array.Sort(snapshot, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var buffer = new MemoryStream();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        void Section<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in snapshot.Where(entry => entry.Value is T))
                write(key, (T)value);
            writer.WriteEndObject();
        }

        writer.WriteStartObject();
        Section<int>(Ints, writer.WriteNumber);
        Section<float>(Floats, (key, value) =>
        {
            if (float.IsFinite(value))
                writer.WriteNumber(key, value);
            else
                writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        });
        Section<string>(Strings, writer.WriteString);
        writer.WriteEndObject();
        writer.Flush();
        return Checksum.Add(Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
