using System.Security.Cryptography;
using System.Text;

namespace Keldrun.Engine;

/// <summary>
/// Puts a hash of a JSON object's text in front of its members, so that damage shows even when it leaves valid JSON.
/// </summary>
public static class Checksum
{
    private const string Opening = "{\"checksum\":\"";

    /// <param name="json">An object with at least one member.</param>
    public static string Add(string json) =>
        $"{Opening}{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)))}\",{json.AsSpan(1)}";

    public static bool Holds(string text) => text.IndexOf(',') is > 0 and int comma && text == Add("{" + text[(comma + 1)..]);

    /// <summary>Whether the text has a checksum at all, whether or not it holds.</summary>
    public static bool IsCarriedBy(string text) => text.StartsWith(Opening, StringComparison.Ordinal);

    /// <summary>The object's text without its checksum.</summary>
    public static string Remove(string text) =>
        IsCarriedBy(text) && text.IndexOf(',') is > 0 and int comma ? "{" + text[(comma + 1)..] : text;
}
