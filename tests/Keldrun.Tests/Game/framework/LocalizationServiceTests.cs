/*
 * Checks which language a run starts in, how texts are looked up by language index, and what a
 * change of language does to the scene and the models. The system's language comes from a headless
 * host, and translations are replaced through the options of the run, so both have to be set
 * before it starts.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

public sealed class LocalizationServiceTests
{
    [Theory]
    [InlineData("Ukrainian", "Russian", "Flag-Russia", false)]
    [InlineData("ChineseTraditional", "Chinese", "Flag-China", false)]
    [InlineData("Arabic", "Arabic", "Flag-Arabic", true)]
    [InlineData("Swedish", "English", "Flag-United-Kingdom", false)]
    [InlineData("korean", "English", "Flag-United-Kingdom", false)]
    public void A_run_starts_in_the_language_nearest_to_the_systems(string system, string language, string flag, bool rightToLeft)
    {
        using var run = Run.Start(new RunOptions { Host = new HeadlessHost { SystemLanguage = system } });
        var service = IServiceLocalization_Local.instance;

        // A language without a nearer match falls back to English, and the flag has to follow the
        // language chosen and not the system's.
        Assert.Equal((language, flag), (Localization.Language, service.GetFlagIconName(language)));
        Assert.Equal(rightToLeft, IServiceLocalization_Local.right2left);
    }

    [Theory]
    [InlineData(0, "Language", "English")]
    [InlineData(0, "No_Such_Key", "undefine")]
    [InlineData(-1, "Language", "undefine")]
    [InlineData(99, "Language", "undefine")]
    public void A_text_by_language_index_never_fails(int index, string key, string text)
    {
        using var run = Run.Start();

        // Index 0 is English. An index out of range and an unknown key both give the same fixed
        // word in place of an exception.
        Assert.Equal(text, IServiceLocalization_Local.instance.Get(index, key));
    }

    [Fact]
    public void A_change_of_language_reloads_the_scene_and_reaches_the_texts_of_every_model()
    {
        string[] keys = ["DifficultyTitle_Simple", "HeroTitle_Header_Brannoc", "NoteText_Orders", "AwardStatus_Passed"];
        // The replaced file holds just these four keys, one for each model text read below.
        string german = string.Join('\n', keys.Select(key => $"{key} = neu"));
        using var run = Run.Start(new RunOptions().WithText("Texts/German", german));
        // A local function and not an array, so that the models are asked again after the change.
        string[] ModelTexts() =>
        [
            ModelHost_Missions.instance.currentMission.nextDifficultyTitle,
            ModelHost_Heroes.instance.currentHero!.title,
            ModelHost_Notes.instance.valueCollection[0].descText,
            ModelItem_Award.AwardStatusPassed,
        ];
        Scenes.Register("Any", _ => { });
        Scenes.LoadNow("Any");
        // Reading the texts here also gives each model the chance to keep an old one, which the
        // last check would then find.
        Assert.DoesNotContain("neu", ModelTexts());

        IServiceLocalization_Local.instance.SetLang("German");

        // The load is only pending at this point, yet the models must already answer in the new
        // language.
        Assert.Equal("Any", Scenes.PendingName);
        Assert.All(ModelTexts(), text => Assert.Equal("neu", text));
    }
}
