namespace Keldrun.Tools.Texts;

public static class LanguageOption
{
    /// <summary>The language that <c>--language</c> names, or null without that option.</summary>
    /// <exception cref="UsageException">The game has no such language.</exception>
    public static string? Language(this Arguments arguments)
    {
        string? name = arguments.Optional("--language");
        return name is null || Localization.KnownLanguages.Contains(name)
            ? name
            : throw new UsageException($"\"{name}\" is none of the languages: {string.Join(", ", Localization.KnownLanguages)}");
    }
}
