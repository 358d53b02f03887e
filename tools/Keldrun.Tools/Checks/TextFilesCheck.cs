/*
 * Loads the table of each language found under Texts, and of the fallback language even if its
 * file is not listed.
 */
namespace Keldrun.Tools.Checks;

public sealed class TextFilesCheck : ICheck
{
    public string Name => "texts";

    public void Inspect(Findings findings)
    {
        foreach (string language in Resources.List("Texts").Union([Localization.FallbackLanguage]))
        {
            findings.Require(Localization.KnownLanguages.Contains(language), $"Texts/{language}", "the game has no such language");
            findings.Try(() => Localization.TableOf(language));
        }
    }
}
