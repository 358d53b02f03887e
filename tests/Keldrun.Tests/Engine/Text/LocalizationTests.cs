/*
 * Checks how Localization finds a text and how it reports a faulty table. Start runs the program
 * with the given English and German tables, after which a test picks a language and asks for a
 * key.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("German", "Both", "eins = 1\nzwei")]
    [InlineData("German", "OnlyEnglish", "left")]
    [InlineData("German", "Nowhere", "Nowhere")]
    [InlineData("../Hosts/Klingon", "Both", "one")]
    public void A_text_falls_back_to_English_and_then_to_its_key(string language, string key, string text)
    {
        // The table opens with a byte order mark, a note and a blank line. Only the first "="
        // splits, the written \n becomes a line break, and the space at the end is dropped.
        using var run = Start(german: "\uFEFF# A note\r\n\r\nBoth = eins = 1\\nzwei \r\n");
        Localization.Language = language;

        Assert.Equal(text, Localization.Get(key));
    }

    [Theory]
    [InlineData("A = 1\n\nB 2", "line 3 has no \"=\" between a key and a text")]
    [InlineData(" = 1", "line 1 has no key before its \"=\"")]
    [InlineData("A B = 1", "line 1 has a space in its key \"A B\"")]
    [InlineData("A = 1\nA = 2", "line 2 repeats the key \"A\"")]
    [InlineData("A = gr\uFFFDn", "line 1 is not UTF-8 text")]
    [InlineData("", "it holds no texts")]
    [InlineData(null, "the file is missing")]
    public void A_faulty_file_is_named_with_its_line_and_its_fault(string? german, string fault)
    {
        using var run = Start(german);
        Localization.Language = "German";

        // Only Get is inside the check, so choosing the language must not throw.
        Assert.Equal($"Texts/German: {fault}", Assert.Throws<ResourceException>(() => Localization.Get("A")).Message);
    }

    [Fact]
    public void Every_language_has_a_name_of_its_own()
    {
        using var run = Run.Start();
        Assert.Distinct(Localization.KnownLanguages.Select(language => Localization.TableOf(language).Texts["Language"]));
    }

    private static Run Start(string? german) => Run.Start(
        new RunOptions().WithText("Texts/English", "Both = one\nOnlyEnglish = left").WithText("Texts/German", german));
}
