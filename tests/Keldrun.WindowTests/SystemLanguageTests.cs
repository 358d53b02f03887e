/*
 * Starts the game as a separate process under a given LANG and polls its log file until the chosen
 * language is reported.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.WindowTests;

public sealed class SystemLanguageTests : WindowTest
{
    [Theory]
    [InlineData("tr_TR.UTF-8", "Turkish")]
    [InlineData("zh_TW.UTF-8", "Chinese")]
    [InlineData("C", "English")]
    public void The_game_starts_in_the_language_of_the_system(string locale, string language)
    {
        using var game = new GameProcess(Desk.Display, Data.Path, ("LANG", locale));

        Desk.WaitFor("the choice of a language", () => ReadLog().Contains("The language is", StringComparison.Ordinal));

        Assert.Contains($"The language is {language}.", ReadLog());
    }

    /// <summary>
    /// The game may not have created its log yet, so a missing file reads as empty text and the
    /// wait goes on.
    /// </summary>
    private string ReadLog() => File.Exists(Data["keldrun.log"]) ? File.ReadAllText(Data["keldrun.log"]) : "";
}
