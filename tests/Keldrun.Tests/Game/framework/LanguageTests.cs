/*
 * Plays the game under changed languages and system cultures and compares the texts on the screen.
 * One group of tests swaps the language and looks for text left over from the old one. The other
 * changes the culture of the thread, which must affect neither the screens nor the saved files.
 * Gibberish supplies a translation in which leftover English is easy to spot, and PlayAndRestart
 * supplies the texts for the comparison of cultures.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

/// <summary>The whole game in other languages, and on systems of other cultures.</summary>
public sealed partial class LanguageTests
{
    [Theory]
    [InlineData(SceneNames.Campaign)]
    [InlineData(SceneNames.Gameplay)]
    public void No_English_is_left_in_the_scene_after_another_language_is_applied(string scene)
    {
        // The argument is evaluated first, so the run inside Gibberish has ended before that of
        // the game begins.
        using var game = new GameDriver(new RunOptions().WithText("Texts/German", Gibberish()));
        game.OpenMission().Open(scene).Wait(2f);
        var robot = new PointerRobot();
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_Options);
        game.Wait(1f);
        var options = Scenes.Find<ViewPanel_Options>()!;

        // The button moves the choice from English to German, whose file was replaced above; the
        // change is applied on accepting.
        robot.Click(options.buttonLangNext!);
        robot.Click(options.buttonAccept!);
        game.Wait(2f);

        // The credits are names, and the version line is the same in every language.
        var texts = Scenes.Root.GetAll<Label>().Where(label => label.Owner.GetAbove<ViewPanel_Authors>() is null)
            .Select(label => label.PlainText.Replace("Version", "")).ToList();
        // This guards the next check, which an empty list or mere digits would pass as well.
        Assert.Contains(texts, text => text.Contains('ж'));
        // Three Latin letters in a row count as English; shorter pieces are let through.
        Assert.All(texts, text => Assert.DoesNotMatch("[A-Za-z]{3}", text));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void The_game_plays_saves_and_reads_the_same_under_any_culture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        var usual = CultureInfo.InvariantCulture;
        // If the culture wrote 1.5 like the invariant one, the comparisons below would prove
        // nothing.
        Assert.NotEqual(1.5f.ToString(usual), 1.5f.ToString(culture));

        var expected = PlayAndRestart(usual, usual);

        Assert.Equal(expected, PlayAndRestart(culture, culture));
        // Saving under one culture and reading under another reveals a file that depends on the
        // culture. The run above would miss it, as there the same culture writes and reads.
        Assert.Equal(expected, PlayAndRestart(culture, usual));
    }

    [Theory]
    [InlineData("German", "12.345,5")]
    [InlineData("French", "12\u00A0345,5")]
    [InlineData("Arabic", "12,345.5")]
    public void Numbers_are_written_as_the_language_writes_them_in_signs_that_the_fonts_hold(string language, string number)
    {
        using var run = Run.Start();
        Localization.Language = language;

        Assert.Equal(number, VeskTools.TryFormat("{0:N1}", 12345.5f));
        // The separators are checked along with the digits, in each font face.
        Assert.All(Enum.GetValues<FontFace>(), face => Assert.All(number, sign => Assert.True(Fonts.Holds(new(sign), face))));
    }

    [Fact]
    public void The_texts_that_the_tables_name_follow_a_change_of_language()
    {
        using var run = Run.Start();
        Localization.Language = "English";
        var english = TableTexts();
        Localization.Language = "German";

        // The models have already given their English texts, so one that held on to its text would
        // come out equal here.
        Assert.All(english.Zip(TableTexts()), texts => Assert.NotEqual(texts.First, texts.Second));
    }

    /// <summary>
    /// The texts are asked of the models again on each call, and the order is fixed so that two
    /// results can be paired.
    /// </summary>
    private static string[] TableTexts() =>
    [
        ModelHost_Missions.instance.GetMission(1)!.currDifficultyTitle,
        ModelItem_Mission.MissionStatusPassed,
        ModelItem_Award.AwardStatusPassed,
        ModelHost_Heroes.instance.currentHero!.title,
        ModelHost_Heroes.instance.currentHero!.skillHeader,
        ModelHost_Notes.instance.valueCollection[0].descText,
    ];

    /// <summary>What the screens show in a battle, and then in the campaign after a restart.</summary>
    private static List<string> PlayAndRestart(CultureInfo first, CultureInfo second)
    {
        // Both games use this folder, so the second one reads what the first one saved.
        using var data = new TempFolder();
        var before = CultureInfo.CurrentCulture;
        try
        {
            List<string> seen = [];
            CultureInfo.CurrentCulture = first;
            // The block ends the first game before the culture changes and before the second game
            // opens the same folder.
            using (var game = new GameDriver(new RunOptions { DataFolder = data.Path }))
            {
                // A fraction is used because its decimal separator differs between cultures.
                ModelHost_Options.instance.musicVolume.SetValue(0.25f);
                game.WinUpTo(14).OpenMission(14).BeginBattle().Wait(10f);
                seen.AddRange(Scenes.Root.GetAll<Label>().Select(label => label.Text));
            }

            CultureInfo.CurrentCulture = second;
            using var restarted = new GameDriver(new RunOptions { DataFolder = data.Path }).OpenCampaign();
            // Mission 13 was won in the first game, so this proves that the progress was read back
            // and not started anew.
            Assert.True(ModelHost_Missions.instance.GetMission(13)!.completed);
            Assert.Equal(0.25f, ModelHost_Options.instance.musicVolume.value);
            return [.. seen, .. Scenes.Root.GetAll<Label>().Select(label => label.Text)];
        }
        finally
        {
            // The culture would otherwise stay on the thread for whatever runs there next, also
            // after a failed check.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>The English file with every letter of its texts made Cyrillic.</summary>
    private static string Gibberish()
    {
        using var run = Run.Start();
        // Only a lone letter gives a match of length 1. Each longer match is a key, placeholder,
        // tag or line break and is put back as it was.
        return TokenOrLetter().Replace(Resources.LoadText("Texts/English")!, found => found.Length == 1 ? "ж" : found.Value);
    }

    /// <summary>
    /// The single letter comes last, so that the longer tokens are taken whole before their letters
    /// are looked at. "Simple = Easy {0}" becomes "Simple = жжжж {0}": the key with its equals sign
    /// is one match, and so is "{0".
    /// </summary>
    [GeneratedRegex(@"^\w+ =|\{\d(:N0)?|\[[^\]]*\]|\\n|[A-Za-z]", RegexOptions.Multiline)]
    private static partial Regex TokenOrLetter();
}
