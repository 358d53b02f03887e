using System.Diagnostics.CodeAnalysis;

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

    /// <summary>The entries of the other copy of the file that this run has neither changed nor deleted.</summary>
    private readonly Dictionary<string, object> otherCopy;

    private readonly SafeFile? file;
    private readonly HashSet<string> changedKeys = [];

    /// <summary>The entries as the last frame left them, for the thread that writes.</summary>
    private readonly Dictionary<string, object> settled;

    private float failedFor;

    private PreferenceStore(string? folder)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName), Run.Current.Options.Log);
        var copies = file?.Read<Dictionary<string, object>>(PreferenceText.Parse, PreferenceText.Salvage);
        entries = copies?.Loaded ?? [];
        otherCopy = copies?.Other ?? [];
        MayHaveLostEntries = copies is { Loaded: not null, IsWhole: false };
        settled = new(entries);
    }

    /// <summary>The store in the run's data folder, or in memory when the run has none.</summary>
    public static PreferenceStore Current => Run.Singleton(static () => new PreferenceStore(Run.Current.Options.DataFolder));

    public IReadOnlyCollection<string> Keys => entries.Keys;

    /// <summary>Whether only what was left of a damaged file was loaded, so that an entry missing may have been lost.</summary>
    public bool MayHaveLostEntries { get; }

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
        otherCopy.Remove(key);
        if (entries.Remove(key))
            changedKeys.Add(key);
    }

    public void DeleteAll()
    {
        otherCopy.Clear();
        changedKeys.UnionWith(entries.Keys);
        entries.Clear();
    }

    /// <summary>
    /// The entry as the other copy of the file holds it, where that copy could be read and this run has not touched the entry.
    /// It is for mending an entry that is damaged in the copy that was loaded.
    /// </summary>
    public bool TryGetFromOtherCopy<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (otherCopy.GetValueOrDefault(key) is T found)
        {
            value = found;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Puts the other copy's entry in place of this one, to be saved with the next change.</summary>
    public void TakeFromOtherCopy(string key)
    {
        if (otherCopy.Remove(key, out object? value))
            Set(key, value);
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
        otherCopy.Remove(key);
        if (!value.Equals(entries.GetValueOrDefault(key)))
            changedKeys.Add(key);
        entries[key] = value;
    }
}
