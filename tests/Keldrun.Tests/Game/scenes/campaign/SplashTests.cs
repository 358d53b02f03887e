/*
 * Checks where the splash scene leads, which privacy notice its version button opens, and that
 * faulty data stops the start. The first test uses the shared game and times the change of scene
 * through a helper; the other two build a game of their own, because settings and replaced texts
 * are given when the game is created.
 */
using Keldrun.Desktop;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Campaign;

public sealed class SplashTests : CampaignTest
{
    [Fact]
    public void It_leads_to_the_first_battle_until_the_map_has_been_seen()
    {
        // Asked twice because a visit to the splash and the battle must not count as having seen
        // the map; only opening the campaign changes the answer.
        Assert.Equal(SceneNames.Gameplay, SceneAfterSplash());
        Assert.Equal(SceneNames.Gameplay, SceneAfterSplash());
        Game.Open(SceneNames.Campaign);
        Assert.Equal(SceneNames.Campaign, SceneAfterSplash());
    }

    [Theory]
    [InlineData("", "English", "/Privacy/English.html")]
    [InlineData("", "Arabic", "/Privacy/Arabic.html")]
    [InlineData("file:///etc/passwd", "Japanese", "/Privacy/Japanese.html")]
    [InlineData("https://example.org/privacy", "German", "https://example.org/privacy")]
    public void The_small_print_opens_the_shipped_notice_in_the_players_language_unless_a_web_address_is_set(
        string setting, string language, string opened)
    {
        var host = new HeadlessHost();
        var settings = new Dictionary<string, string> { ["privacyPolicyUrl"] = setting };
        using var game = new GameDriver(new RunOptions { Host = host, Settings = settings });
        game.Open(SceneNames.Splash);
        // Set after the scene has opened, so the notice has to be chosen by the language at the
        // time of the click.
        Localization.Language = language;

        Robot.Click(Find<ViewPanel_Splash>().buttonVersion!);

        var address = Assert.Single(host.Opened);
        Assert.EndsWith(opened, address.AbsoluteUri, StringComparison.Ordinal);
        // A shipped notice must really exist on disk; a web address is only compared.
        Assert.True(!address.IsFile || File.Exists(address.LocalPath));
    }

    [Theory]
    [InlineData("Texts/German", "Language = Deutsch\nLabel_Yes", "line 2")]
    [InlineData("Hosts/ModelHost_Notes", """{"ModelItem_Note": {"Name": "Fire"}}""", "entry 1 (Fire)")]
    public void A_faulty_file_stops_the_start_even_if_the_splash_has_no_use_for_it(string file, string content, string where)
    {
        using var game = new GameDriver(new RunOptions().WithText(file, content));

        var fault = Assert.Throws<ResourceException>(Composition.OpenFirstScene);

        Assert.StartsWith($"{file}: {where}", fault.Message, StringComparison.Ordinal);
    }

    private string SceneAfterSplash()
    {
        // Brackets the change of scene: still the splash after 1.9 seconds, gone by 2.6.
        Game.Open(SceneNames.Splash).Wait(1.9f);
        Assert.Equal(SceneNames.Splash, Scenes.CurrentName);
        Game.Wait(0.7f);
        return Scenes.CurrentName;
    }
}
