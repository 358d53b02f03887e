namespace Keldrun.Engine;

/// <summary>
/// The run's whole numbers, floats and texts by key. It saves itself soon after a change, from a snapshot taken between
/// frames, so entries written in one frame are never split. An entry of another type reads as missing.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private const float RetrySeconds = 5f;

    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<string, object> entries;
    private readonly SafeFile? file;
    private readonly HashSet<string> changedKeys = [];

    /// <summary>The entries as the last frame left them, for the thread that writes.</summary>
    private readonly Dictionary<string, object> settled;

    private float failedFor;

    private PreferenceStore(string? folder)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName), Run.Current.Options.Log);
        entries = file?.Read<Dictionary<string, object>>(PreferenceText.Parse, PreferenceText.Salvage) ?? [];
        settled = new(entries);
    }

    /// <summary>The store in the run's data folder, or in memory when the run has none.</summary>
    public static PreferenceStore Current => Run.Singleton(static () => new PreferenceStore(Run.Current.Options.DataFolder));

    public IReadOnlyCollection<string> Keys => entries.Keys;

    /// <summary>Gives the run the store of another folder. It must come before the store's first use.</summary>
    public static void KeepIn(string folder) => Run.Provide(new PreferenceStore(folder));

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        changedKeys.UnionWith(entries.Keys);
        entries.Clear();
    }

    /// <summary>Returns when every change is on the disk, or has failed to get there.</summary>
    public void Save()
    {
        file?.Flush();
        if (changedKeys.Count > 0 || file is { HasFailed: true })
            SaveSoon();
        file?.Flush();
    }

    public void Dispose() => Save();

    internal void EndFrame(float seconds)
    {
        failedFor = file is { HasFailed: true } ? failedFor + seconds : 0f;
        if (changedKeys.Count > 0 || failedFor >= RetrySeconds)
            SaveSoon();
    }

    // The delay runs on the wall's clock and needs no further frame: the next one may be seconds away, behind a scene's loading.
    private void SaveSoon()
    {
        lock (settled)
        {
            foreach (string key in changedKeys)
            {
                if (entries.TryGetValue(key, out object? value))
                    settled[key] = value;
                else
                    settled.Remove(key);
            }
        }

        changedKeys.Clear();
        failedFor = 0f;
        file?.WriteLater(PrintSettled, SaveDelay);
    }

    private string PrintSettled()
    {
        KeyValuePair<string, object>[] snapshot;
        lock (settled)
            snapshot = [.. settled];
        return PreferenceText.Print(snapshot);
    }

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        if (!value.Equals(entries.GetValueOrDefault(key)))
            changedKeys.Add(key);
        entries[key] = value;
    }
}
