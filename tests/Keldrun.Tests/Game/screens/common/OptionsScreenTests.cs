/*
 * Checks the options screen: sliders and toggle, the language carousel, the ways out and the
 * privacy notice. The constructor shows the screen and thereby clears the recorded layouts, so
 * what a test finds there comes from its own clicks. The view is looked up on each use, because
 * opening a scene or accepting a language replaces it.
 */
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Screens.Common;

public sealed class OptionsScreenTests : CommonScreenTest
{
    public OptionsScreenTests() => Show(Layout_Name.Common_Options);

    private static ViewPanel_Options View => Find<ViewPanel_Options>();

    [Fact]
    public void The_controls_change_the_options_at_once_and_show_them_in_the_next_scene()
    {
        var options = ModelHost_Options.instance;

        // A click lands in the middle of the slider, hence 0.5; the drag goes past the left end
        // and has to stop at 0.
        Robot.Click(View.sliderSound!);
        Robot.Drag(View.sliderMusic!, new Vector2(-400f, 0f));
        Robot.Click(View.toggleBlood!);

        Assert.Equal(0.5f, options.soundVolume.value, 0.01f);
        Assert.Equal((0f, 0), (options.musicVolume.value, options.bloodSwitch.value));
        Game.Open(Scenes.CurrentName);
        Assert.Equal(
            (options.soundVolume.value, 0f, false), (View.sliderSound!.Value, View.sliderMusic!.Value, View.toggleBlood!.IsOn));
    }

    [Fact]
    public void The_controls_follow_a_reset_of_the_game()
    {
        Robot.Click(View.sliderSound!);
        Robot.Click(View.sliderMusic!);
        Robot.Click(View.toggleBlood!);

        // Resets the saved values while the screen is open, so the controls have to follow the
        // options without being built again.
        VeskPrefs.Field.Recv(VeskPrefs.Field.nilValueList);

        Assert.Equal((1f, 1f, true), (View.sliderSound!.Value, View.sliderMusic!.Value, View.toggleBlood!.IsOn));
    }

    [Fact]
    public void The_carousel_wraps_both_ways_and_its_choice_is_dropped_unless_accepted()
    {
        // The names are previous, current and next. One step back puts Portugal in the middle; two
        // steps forward pass English and reach German.
        Assert.Equal("Portugal United-Kingdom Germany", Flags());
        Robot.Click(View.buttonLangPrev!);
        Assert.Equal("Arabic Portugal United-Kingdom", Flags());
        Robot.Click(View.buttonLangNext!);
        Robot.Click(View.buttonLangNext!);
        Assert.Equal(("United-Kingdom Germany Russia", "Deutsch"), (Flags(), View.labelLangCurr!.Text));

        Robot.Click(View.buttonClose!);
        // Deutsch was only looked at. Closing without accepting must leave the language alone and
        // put the carousel back on it.
        Show(Layout_Name.Common_Options);
        Assert.Equal(("English", "English"), (Localization.Language, View.labelLangCurr.Text));

        var before = View;
        Robot.Click(View.buttonLangNext!);
        Robot.Click(View.buttonAccept!);
        Assert.Equal("German", Localization.Language);
        Assert.NotSame(before, View);
    }

    [Fact]
    public void Dragging_the_sound_slider_sounds_a_sample_at_most_every_tenth_of_a_second()
    {
        // The pointer goes down 120 left of the middle and then moves 20 a frame until it is 120
        // to the right, so the value changes on each frame.
        var middle = PointerRobot.Reach(View.sliderSound!.Owner);
        var samples = new HashSet<AudioSource>();
        Robot.Press(middle - new Vector2(120f, 0f));
        // Real time sets the upper limit: the first sample plus one for each full tenth of a
        // second. After 0.45 seconds that is 1 + 4 = 5.
        double pressedAt = Clock.RealTime;
        for (int frame = 1; frame <= 12; frame++)
        {
            Robot.MoveTo(middle + new Vector2(frame * 20f - 120f, 0f));
            // A sample can last for several frames; the set counts each source once.
            samples.UnionWith(Scenes.Root.Children.Select(child => child.Get<AudioSource>())
                .OfType<AudioSource>().Where(source => source.Clip == View.acSlider));
        }

        Robot.Release(middle + new Vector2(120f, 0f));

        // Thirteen changes, one a frame.
        Assert.InRange(samples.Count, 3, 1 + (int)((Clock.RealTime - pressedAt) / 0.1));
    }

    [Fact]
    public void The_backdrop_closes_it_and_the_window_does_not()
    {
        // The label lies inside the window, so this click must not fall through to the backdrop.
        Robot.Click(View.labelLangCurr!.WorldBounds.Center);
        Assert.Empty(Heard);

        Robot.Click(new Vector2(-600f, 0f));
        Assert.Equal([Layout_Name.Campaign_Map], Heard);
    }

    [Fact]
    public void The_authors_button_leads_to_the_authors()
    {
        Robot.Click(View.buttonAuthors!);

        Assert.Equal([Layout_Name.Campaign_Authors], Heard);
    }

    [Fact]
    public void The_small_print_opens_the_shipped_privacy_notice_when_no_address_is_set()
    {
        Robot.Click(View.buttonVersion!);

        // Reading the file proves that the address leads to a notice that exists.
        Assert.Contains("privacy", File.ReadAllText(Assert.Single(Host.Opened).LocalPath));
    }

    /// <summary>
    /// Joins the flags on show from left to right, without their common prefix.
    /// </summary>
    private static string Flags() =>
        $"{View.spriteLangPrev!.Record} {View.spriteLangCurr!.Record} {View.spriteLangNext!.Record}".Replace("Flag-", "");
}
