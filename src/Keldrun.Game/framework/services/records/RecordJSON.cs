using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Vesk;

/// <summary>Reads what a service sent. A member that is missing, or of another kind, leaves its field as it was.</summary>
internal static class RecordJSON
{
    private const int UnlimitedDepth = -2;

    public static VeskJSON Parse(string json) => new(json, UnlimitedDepth, false, false);

    public static void Read(this VeskJSON? jo, string key, [NotNullIfNotNull(nameof(field))] ref string? field)
    {
        if (jo?.GetField(key) is { IsString: true, str: { } text })
            field = text;
    }

    public static void Read(this VeskJSON? jo, string key, ref int field)
    {
        if (jo?.GetField(key) is { IsNumber: true } number)
            field = (int)number.n;
    }

    public static void Read(this VeskJSON? jo, string key, ref bool field)
    {
        if (jo?.GetField(key) is { IsBool: true } flag)
            field = flag.b;
    }
}
