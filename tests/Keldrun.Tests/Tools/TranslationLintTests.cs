/*
 * Tests the proofreading of texts at two stages, in the files and on the screen. TextFilesCheck
 * compares a German file with the English one, both handed over in memory through RunOptions,
 * while LabelLint inspects a label built in an open scene. In the data of both, a null fault means
 * that nothing may be reported. The last test has the shots command refuse a language that it does
 * not know.
 */
using Keldrun.Tools;
using Keldrun.Tools.Checks;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Shots;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Tools;

public sealed class TranslationLintTests
{
    /// <summary>
    /// Arguments may change their order and their quoted words may be translated, but the formats
    /// and the keys in brackets must stay. Agreeing with the English is not enough: {1} stands in
    /// both files and still fails, since a single argument has the index 0.
    /// </summary>
    [Theory]
    [InlineData("Boost_Params = {1:×0.0 'for';'in'} {2:0} s", "Boost_Params = {2:0} Sek. {1:×0.0 'für';'nach'}", null)]
    [InlineData("A = a\nB = b", "A = a", "B: the text is missing")]
    [InlineData("A = a", "A = a\nB = b", "B: English has no such key")]
    [InlineData("Label_Score = {0:N0}", "Label_Score = {0}", "but the English ones are \"{0:N0}\"")]
    [InlineData("A = [Currency_Coins]", "A = [Währung_Münzen]", "but the English ones are \"[Currency_Coins]\"")]
    [InlineData("A = [FFD866]a[-]", "A = [-]a[FFD866]", "each colour must be followed by its [-]")]
    [InlineData("Label_Score = {0}", "Label_Score = {0} }", "does not fit its arguments, of which there are 1")]
    [InlineData("Label_Score = {1}", "Label_Score = {1}", "does not fit its arguments, of which there are 1")]
    [InlineData("A = a", "A = ก", "the fonts lack \"ก\" (U+0E01)")]
    public void A_translation_is_held_to_the_English(string english, string german, string? fault)
    {
        var texts = new Dictionary<string, string?> { ["Texts/English"] = english, ["Texts/German"] = german };

        var faults = CheckCommand.FindFaults(new RunOptions { Texts = texts }, [new TextFilesCheck { Language = "German" }]);

        // Assert.Single also demands that one mistake is reported once, not by several rules.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.EndsWith(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData("German", 150f, "Schwierigkeit wählen", null)]
    [InlineData("English", 120f, "Choose the difficulty", "below 16")]
    [InlineData("German", 60f, "Schwierigkeit wählen", "overflows its box of 60 x 24")]
    [InlineData("German", 0f, "Wähle zuerst die Schwierigkeit", "on a plate of 200")]
    [InlineData("German", 200f, "Label_Typo #3", "shows Label_Typo")]
    [InlineData("German", 200f, "undefine", "shows undefine")]
    [InlineData("German", 200f, "a [FF0000]#err[-]", "shows #err")]
    public void A_label_is_proofread_even_out_of_sight(string language, float width, string text, string? fault)
    {
        using var game = new GameDriver().Open(root =>
        {
            // The row lies far below the visible area, and its widget is the plate of 200 that a
            // fault can name. The label with width 0 is measured against this plate, the one with
            // width 60 against its own box.
            var row = root.AddChild("Row", new Vector2(0f, -2000f)).Add(new Widget { Width = 200f }).Owner;
            Theme.Label(row, TextStyle.Number, width, 24f).Text = text;
        });
        Localization.Language = language;
        var lint = new LabelLint();

        lint.Inspect("list");

        // The expected words become part of a regular expression, so a new row must escape
        // characters such as parentheses.
        if (fault is null)
            Assert.Empty(lint.Faults);
        else
            Assert.Matches($"^list: Row/Label: .*{fault}: \"", Assert.Single(lint.Faults));
    }

    [Fact]
    public void An_unknown_language_is_refused()
    {
        var command = new ShotsCommand();
        var arguments = new Arguments(["--lint", "--language", "Klingon"], command.Usage);

        Assert.Throws<UsageException>(() => command.Execute(arguments, TextWriter.Null));
    }
}
