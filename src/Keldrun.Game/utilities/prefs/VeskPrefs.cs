using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwick;

/// <summary>
/// The preference store, with a digest beside every value. A value that was not written here, or was edited since, reads as
/// the caller's default. This deters casual editing of a save; it keeps no secret.
/// </summary>
public static partial class VeskPrefs
{
    private const string DigestSuffix = "_encryption_check";
    private const string KeyIndexSuffix = "_used_key";
    private const string IntWord = "int";
    private const string FloatWord = "float";
    private const string StringWord = "string";

    /// <summary>A float's digest covers three decimals, so that it survives the store's rounding.</summary>
    private const float FloatScale = 1000f;

    public static string privateKey => Settings.Matching("prefsPrivateKey", PrivateKeyForm, "20 letters and digits");

    /// <summary>The check keys. One of them, drawn at every write, enters the digest.</summary>
    public static string[] keys => Run.Singleton<KeyTable>().Keys ?? InstallKeys();

    private static PreferenceStore Store => PreferenceStore.Current;

    // A slip in either setting would fail the check of every stored value, and so look like a lost campaign.
    [GeneratedRegex(@"\A[A-Za-z0-9]{20}\z")]
    private static partial Regex PrivateKeyForm { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9]{8}(,[A-Za-z0-9]{8}){4}\z")]
    private static partial Regex CheckKeysForm { get; }

    /// <summary>Reads the check keys from the settings.</summary>
    public static string[] InstallKeys() => Run.Singleton<KeyTable>().Keys =
        Settings.Matching("prefsCheckKeys", CheckKeysForm, "five groups of 8 letters and digits, joined by commas").Split(',');

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        SaveEncryption(key, IntWord, ValueText(value));
    }

    public static void SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        SaveEncryption(key, FloatWord, ValueText(value));
    }

    public static void SetString(string key, string? value)
    {
        Store.SetString(key, value ?? "");
        SaveEncryption(key, StringWord, value ?? "");
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Read(key, IntWord, Store.GetInt(key), ValueText, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Read(key, FloatWord, Store.GetFloat(key), ValueText, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        Read(key, StringWord, Store.GetString(key), value => value, defaultValue);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.DeleteKey(key + DigestSuffix);
        Store.DeleteKey(key + KeyIndexSuffix);
    }

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    public static string Md5(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static void SaveEncryption(string key, string type, string value)
    {
        int index = VeskMath.RandomValue(keys.Length);
        Store.SetString(key + DigestSuffix, Digest(type, index, value));
        Store.SetInt(key + KeyIndexSuffix, index);
    }

    public static bool CheckEncryption(string key, string type, string value)
    {
        int index = Store.GetInt(key + KeyIndexSuffix);
        if (index >= keys.Length)
        {
            Log.Warning($"{key} {type} {value}");
            return false;
        }

        return index >= 0
            && Store.HasKey(key + DigestSuffix)
            && Store.GetString(key + DigestSuffix) == Digest(type, index, value);
    }

    /// <summary>
    /// The stored value where it passes its check, else the value of the save's other copy where the copy loaded is damaged and
    /// the other holds the value whole, else the default.
    /// </summary>
    private static T Read<T>(string key, string type, T stored, Func<T, string> text, T defaultValue) where T : notnull
    {
        if (CheckEncryption(key, type, text(stored)))
            return stored;
        if (TryTakeFromOtherCopy(key, type, text, out T? whole))
            return whole;
        if (Store.HasKey(key) || Store.HasKey(key + DigestSuffix))
            Log.Warning($"The saved value of {key} is damaged or was edited, and takes its default.");
        return defaultValue;
    }

    // An entry is mended when it is first read, so one that nothing reads before the next save is saved damaged. Every model
    // reads its fields as the context creates it, before the first frame ends and so before any save.
    // An entry that a whole copy lacks altogether was never written, or was deleted: the other copy may be older.
    private static bool TryTakeFromOtherCopy<T>(
        string key, string type, Func<T, string> text, [MaybeNullWhen(false)] out T value) where T : notnull
    {
        string[] entries = [key, key + DigestSuffix, key + KeyIndexSuffix];
        bool isDamaged = Store.MayHaveLostEntries || entries.Any(Store.HasKey);
        if (!isDamaged
            || !Store.TryGetFromOtherCopy(key, out value)
            || !Store.TryGetFromOtherCopy(key + DigestSuffix, out string? digest)
            || !Store.TryGetFromOtherCopy(key + KeyIndexSuffix, out int index)
            || index < 0 || index >= keys.Length
            || digest != Digest(type, index, text(value)))
        {
            value = default;
            return false;
        }

        foreach (string entry in entries)
            Store.TakeFromOtherCopy(entry);
        Log.Warning($"The saved value of {key} is damaged, and was taken from the other copy of {PreferenceStore.FileName}.");
        return true;
    }

    private static string Digest(string type, int index, string value) => Md5($"{type}_{privateKey}_{keys[index]}_{value}");

    private static string ValueText(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string ValueText(float value) =>
        ((long)MathF.Floor(value * FloatScale)).ToString(CultureInfo.InvariantCulture);

    private sealed class KeyTable
    {
        public string[]? Keys;
    }
}
