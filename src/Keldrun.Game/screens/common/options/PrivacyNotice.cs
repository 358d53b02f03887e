using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The small print of the splash and options screens, and the page that a click on it opens.</summary>
public static class PrivacyNotice
{
    /// <summary>The page in the player's language, or in English when it has none.</summary>
    private static string ShippedPage => Resources.Locate($"Privacy/{Localization.Language}", ".html") is not null
        ? $"Privacy/{Localization.Language}.html"
        : $"Privacy/{Localization.FallbackLanguage}.html";

    public static string VersionText => VeskTools.TryFormat(
        "{0}\nVersion {1}.{2} [00FFFF]{3}[-]",
        IServiceLocalization_Local.instance.Get("Text_PrivacyPolicy_ByUsing"),
        VeskTools.GetVersionName(),
        VeskTools.GetVersionCode(),
        IServiceLocalization_Local.instance.Get("Label_PrivacyPolicy"));

    /// <summary>Opens the address from the settings or, when they hold none, the page that ships with the game.</summary>
    public static void Open()
    {
        if (!App.OpenLink(VeskTools.PrivacyPolicyUrl))
            App.OpenDocument(ShippedPage);
    }
}
