namespace Tarnwick;

public abstract class VeskHelper
{
    /// <summary>A preference key made of an enumeration's full name and the member's.</summary>
    public static string ToPrefsKey(Enum e) => $"{e.GetType().FullName}.{e}".Replace('+', '.');
}
