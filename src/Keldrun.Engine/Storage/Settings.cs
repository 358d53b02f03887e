using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Keldrun.Engine;

/// <summary>
/// The shipped settings.json, overridden by the one in the player's data folder. A bad value there is named in the log
/// and takes its default.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private const string ShippedPath = "settings";

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, JsonElement> defaults;
    private readonly Dictionary<string, string> values;

    private Settings(RunOptions options)
    {
        defaults = ReadShipped();
        values = defaults.ToDictionary(setting => setting.Key, setting => setting.Value.ToString());
        if (options.DataFolder is { } folder)
            Override(Path.Combine(folder, FileName));
        foreach (var (key, value) in options.Settings)
            values[key] = value;
    }

    private static Settings Current => Run.Singleton(static () => new Settings(Run.Current.Options));

    /// <exception cref="ResourceException">The shipped file has no such setting.</exception>
    public static string Text(string key) =>
        Current.values.GetValueOrDefault(key) ?? throw new ResourceException(ShippedPath, $"there is no setting \"{key}\"");

    /// <summary>A text that must be one of <paramref name="allowed"/>.</summary>
    public static string Choice(string key, params string[] allowed) =>
        Checked(key, allowed.Contains, string.Join(" or ", allowed.Select(choice => $"\"{choice}\"")));

    /// <summary>A text that must have a certain form.</summary>
    /// <param name="expected">The form in words, for the log.</param>
    public static string Matching(string key, Regex form, string expected) => Checked(key, form.IsMatch, expected);

    public static int Integer(string key) =>
        int.Parse(Checked(key, text => int.TryParse(text, CultureInfo.InvariantCulture, out _), "a whole number"),
            CultureInfo.InvariantCulture);

    private static string Checked(string key, Func<string, bool> isValid, string expected)
    {
        if (!isValid(Text(key)))
        {
            Refuse(key, $"must be {expected}");
            Current.values[key] = Current.defaults[key].ToString();
        }

        return Text(key);
    }

    // The value itself stays out of the log: some settings are secrets.
    private static void Refuse(string key, string reason) => Log.Warning($"{FileName}: \"{key}\" {reason}, and is ignored.");

    private static Dictionary<string, JsonElement> ReadShipped()
    {
        try
        {
            return Parse(Resources.LoadText(ShippedPath) ?? "{}");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new ResourceException(ShippedPath, fault.Message, fault);
        }
    }

    private static Dictionary<string, JsonElement> Parse(string text)
    {
        var settings = new Dictionary<string, JsonElement>();
        foreach (var setting in JsonElement.Parse(text, Lenient).EnumerateObject())
            settings[setting.Name] = setting.Value;
        return settings;
    }

    private void Override(string file)
    {
        if (!Path.Exists(file))
            return;
        string? text = null;
        try
        {
            text = DataFileReader.ReadAllText(file);
            foreach (var (key, value) in Parse(text))
            {
                if (!defaults.TryGetValue(key, out var shipped))
                    Refuse(key, "is not a setting");
                else if (value.ValueKind != shipped.ValueKind
                    || (value.ValueKind == JsonValueKind.Number && !value.TryGetInt32(out _)))
                    Refuse(key, shipped.ValueKind == JsonValueKind.Number ? "must be a whole number" : "must be a text");
                else
                    values[key] = value.ToString();
            }
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException
                or DamageException)
        {
            // The parser took it, but what it holds is not an object.
            string why = fault is InvalidOperationException ? "it is not a JSON object" : ReadFault.Describe(fault, text);
            Log.Warning($"{FileName} cannot be read ({why}); the defaults are used.");
        }
    }
}
