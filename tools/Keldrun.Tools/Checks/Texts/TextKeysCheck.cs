using System.Reflection;
using System.Text.RegularExpressions;
using Keldrun.Online.Ads;
using Keldrun.Tools.Texts;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>
/// English has just the keys that the game can ask for. <see cref="TextFilesCheck"/> holds the others to English.
/// </summary>
public sealed partial class TextKeysCheck : ICheck
{
    public string Name => "text-keys";

    public void Inspect(Findings findings)
    {
        var english = Localization.TableOf(Localization.FallbackLanguage).Texts.Keys.ToHashSet();
        Assembly[] code = [typeof(Theme).Assembly, typeof(StandInAdNetwork).Assembly];
        var putTogether = TextCatalogue.All.ToList();

        // A literal is taken for a key when it begins like one, and is not a sprite's name or the start of longer keys.
        var families = english.Select(FamilyOf).ToHashSet();
        var spelledOut = code.SelectMany(CodeLiterals.NamesIn)
            .Where(text => KeyShape().IsMatch(text) && families.Contains(FamilyOf(text)) && !IsSprite(text))
            .Where(text => !putTogether.Exists(key => key.StartsWith(text, StringComparison.Ordinal)));
        findings.RequireTexts("the game's code", spelledOut.Concat(putTogether));

        foreach (string unused in english.Except(code.SelectMany(CodeLiterals.In)).Except(putTogether))
            findings.Add($"Texts/English: {unused}", $"it is neither in the game's code nor in the {nameof(TextCatalogue)}");
    }

    private static string FamilyOf(string key) => key.Split('_')[0];

    private static bool IsSprite(string name) =>
        new[] { Sprite.DefaultAtlas, Showpiece.AtlasPath }.Any(atlas => Resources.LoadAtlas(atlas)?.Find(name) is not null);

    [GeneratedRegex("^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyShape();
}
