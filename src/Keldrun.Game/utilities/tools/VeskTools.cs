using System.Globalization;

namespace Tarnwick;

/// <summary>Small functions that every part of the game uses.</summary>
public static partial class VeskTools
{
    private const int InitialsInShortName = 2;

    /// <summary>The store leaderboard of the campaign's score.</summary>
    public static string LeaderboardId => Settings.Text("leaderboardId");

    public static string PrivacyPolicyUrl => Settings.Text("privacyPolicyUrl");

    /// <summary>Fills a format's arguments in. A faulty translation shows with a red marker instead of ending the game.</summary>
    public static string TryFormat(string format, params object?[] args)
    {
        try
        {
            return string.Format(Localization.Numbers, format, args);
        }
        catch (FormatException)
        {
            return format + " [FF0000]#err[-]";
        }
    }

    /// <summary>
    /// The member of exactly that name. Unlike <see cref="Enum.Parse{T}(string)"/> it takes no numbers or lists.
    /// </summary>
    public static T ToEnum<T>(string? strEnumValue, T defaultValue) where T : struct, Enum =>
        strEnumValue is not null && Enum.IsDefined(typeof(T), strEnumValue) ? Enum.Parse<T>(strEnumValue) : defaultValue;

    /// <summary>The first name and the initials of the next two.</summary>
    public static string PlayerFullNameToShortName(string? fullName)
    {
        if (string.IsNullOrEmpty(fullName))
            return "null";

        string[] parts = fullName.Split(' ');
        var initials = parts.Skip(1).Take(InitialsInShortName)
            .Where(part => part.Length > 0)
            .Select(part => StringInfo.GetNextTextElement(part));
        return string.Join(' ', initials.Prepend(parts[0]));
    }

    /// <summary>Caps a value's magnitude and keeps its sign.</summary>
    public static float GetLimitedValueIfGreater(float value, float limit) =>
        MathF.Abs(value) > MathF.Abs(limit) ? MathF.CopySign(limit, value) : value;

    /// <summary>Raises a value's magnitude to the limit's and keeps its sign; 0 stays 0.</summary>
    public static float GetLimitedValueIfLess(float value, float limit) =>
        value != 0f && MathF.Abs(value) < MathF.Abs(limit) ? MathF.CopySign(limit, value) : value;

    public static string Md5Sum(string strToEncrypt) => VeskPrefs.Md5(strToEncrypt);

    public static DateTime FromMillisecondsSinceUnixEpoch(long milliseconds) => VeskMath.UnixEpoch.AddMilliseconds(milliseconds);
}
