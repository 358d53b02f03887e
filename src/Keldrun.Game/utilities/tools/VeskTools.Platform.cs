namespace Tarnwick;

public static partial class VeskTools
{
    /// <summary>The number of the release: the fourth part of the assembly's version.</summary>
    public static int GetVersionCode() => App.Version.Revision;

    public static string GetVersionName() => App.Version.ToString(fieldCount: 3);

    public static Vector2 GetDPI() => new(MathF.Round(App.Dpi));

    /// <summary>A desktop has no register of packages to ask, so none counts as installed.</summary>
    public static bool IsPackageInstalled(string packageName) => false;

    public static bool IsApplicationInstalled(string packageName)
    {
        bool installed = IsPackageInstalled(packageName);

        // No error: a healthy game asks this on every visit to the map.
        Log.Info($"!!! {packageName} = {(installed ? "true" : "false")}");
        return installed;
    }
}
