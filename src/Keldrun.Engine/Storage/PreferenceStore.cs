namespace Keldrun.Engine;

/// <summary>
/// The run's whole numbers, floats and texts by key. It saves itself soon after a change, from a snapshot taken between
/// frames, so entries written in one frame are never split. An entry of another type reads as missing.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 5f;

    private readonly Dictionary<string, object> entries;
    private readonly SafeFile? file;
    private bool changed;
    private float unsavedFor;

    private PreferenceStore(string? folder)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName), Run.Current.Options.Log);
        entries = file?.Read(PreferenceText.Parse, PreferenceText.Salvage) ?? [];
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

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        entries.Clear();
        changed = true;
    }

    /// <summary>Returns when every change is on the disk, or has failed to get there.</summary>
    public void Save()
    {
        file?.Flush();
        if (changed || file is { HasFailed: true })
            file?.Write(PreferenceText.Print([.. entries]));
        (changed, unsavedFor) = (false, 0f);
    }

    public void Dispose() => Save();

    internal void SaveIfDue(float seconds)
    {
        if (file is null || !(changed || file.HasFailed))
            return;
        unsavedFor += seconds;
        if (unsavedFor < (changed ? SaveDelay : RetryDelay))
            return;

        KeyValuePair<string, object>[] snapshot = [.. entries];
        file.WriteLater(() => PreferenceText.Print(snapshot));
        (changed, unsavedFor) = (false, 0f);
    }

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}
