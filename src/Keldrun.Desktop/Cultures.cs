using System.Runtime.InteropServices;

namespace Keldrun.Desktop;

/// <summary>
/// On Linux .NET takes its number formats from the system's ICU library, and refuses to run where that is missing.
/// </summary>
internal static class Cultures
{
    private const int OldestIcu = 60, NewestIcu = 90;

    /// <summary>Makes do with English formats on such a machine. It must come before anything asks for a culture.</summary>
    public static void DoWithoutIcuIfMissing()
    {
        if (OperatingSystem.IsLinux() && !HasIcu())
            AppContext.SetSwitch("System.Globalization.Invariant", true);
    }

    private static bool HasIcu()
    {
        for (int version = NewestIcu; version >= OldestIcu; version--)
        {
            // Not interpolated: formatting a number may ask for the culture.
            string suffix = ".so." + (char)('0' + version / 10) + (char)('0' + version % 10);
            if (NativeLibrary.TryLoad("libicuuc" + suffix, out _) && NativeLibrary.TryLoad("libicui18n" + suffix, out _))
                return true;
        }

        return false;
    }
}
