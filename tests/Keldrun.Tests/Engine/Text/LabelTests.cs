/*
 * Checks how a Label turns text with tags into coloured quads that fit its box. A test makes
 * labels with Add under the scene root, sets their properties, then reads either the label's own
 * measures or the draw list that Draw returns. A drawn letter or icon is four vertices in a row,
 * so the lists are cut into chunks of four to get one colour per sign. White marks what no tag has
 * coloured, unless a test sets the label's own colour.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class LabelTests : UiFixture
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);

    /// <summary>
    /// Six or eight hex digits make a colour tag, and a [-] with nothing left to close vanishes
    /// too. Four digits, empty brackets and unknown names stay as text, and in "[[-]x" the first
    /// bracket is kept while the tag after it goes.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]a[0000FF80]b[-]c[-][-]d", "abcd")]
    [InlineData("12[Currency_Coins]", "12")]
    [InlineData("[Clan] Ada [] [FF00] [[-]x", "[Clan] Ada [] [FF00] [x")]
    public void Only_colours_and_icons_are_tags(string text, string plain) => Assert.Equal(plain, Add(text).PlainText);

    [Fact]
    public void Colours_nest_and_leave_an_icon_as_it_is_painted()
    {
        var label = Add("[FF0000]a[0000FF]b[-]c[Currency_Coins][-]d");
        label.Color = Color.Black;

        // The first [-] returns from blue to the enclosing red, so c is red. The icon is white
        // although it stands inside the red tag of a black label, and d takes the label's black
        // once the tags are closed.
        Assert.Equal([Red, Blue, Red, Color32.White, Color.Black], ColorsFromLeftToRight());
    }

    [Fact]
    public void Arabic_is_joined_and_runs_from_the_right_but_its_numbers_do_not()
    {
        var label = Add("[FF0000]م[-] [0000FF]1[-]25");
        // The number 125 comes first from the left with its digits in reading order, and the
        // letter that opens the text ends up rightmost. There are four quads, not five, because a
        // space draws none.
        Assert.Equal([Blue, Color32.White, Color32.White, Red], ColorsFromLeftToRight());

        label.Text = "سسس";
        float joined = label.TextSize.X;
        label.Text = "س";
        // Three letters set apart would be about three times as wide as one. Joined forms are
        // narrower, so a factor below 2.6 shows that the letters were shaped together.
        Assert.True(joined < 2.6f * label.TextSize.X);
    }

    [Theory]
    [InlineData("م [FF0000]+[-]7[0000FF]%[-] م")]
    [InlineData("[FF0000]×[-]2.[0000FF]0[-] م 8 م")]
    [InlineData("م [FF0000]#[-]3[0000FF]5[-] : [Currency_Coins]100")]
    public void A_sign_stays_at_the_left_of_its_number_in_Arabic(string text)
    {
        Localization.Language = "Arabic";
        Add(text);

        // In each case the sign is red and a later part of its number blue, so red before blue
        // means that the sign stands on the left. Letters without a tag, and the icon, are white
        // and drop out.
        Assert.Equal([Red, Blue], ColorsFromLeftToRight().Where(color => color != Color32.White));
    }

    [Theory]
    [InlineData("町を[FF0000]ドラッグする。[-]")]
    [InlineData("占领所有敌方[FF0000]建筑。[-]")]
    [InlineData("적의 건물 [FF0000]점령하세요[-]")]
    public void An_East_Asian_line_breaks_between_phrases_and_leaves_no_letter_alone(string text)
    {
        // Ideographs are about one font size wide, so 7.5 sizes hold seven. The Chinese line has
        // nine, and filling the first line would split its last word. The break must come after
        // the sixth instead.
        var label = Add(text);
        label.Size = new Vector2(7.5f * label.FontSize, 0f);
        label.Wraps = true;

        // The text is centred on the origin, so the sign of a quad's mean height tells the upper
        // line (true) from the lower (false). The red phrase must stand whole on the lower one.
        var lines = Draw().Vertices.ToArray().Chunk(4).ToLookup(quad => quad.Average(corner => corner.Position.Y) > 0f);

        Assert.All(lines[true], quad => Assert.Equal(Color32.White, quad[0].Color));
        Assert.All(lines[false], quad => Assert.Equal(Red, quad[0].Color));
    }

    /// <summary>
    /// At 80 by 60 the text wraps into two lines at full size. At 90 by 20 there is no room for a
    /// second line, so it shrinks on one, and the long sentence still overflows there after
    /// shrinking.
    /// </summary>
    [Theory]
    [InlineData("Take the fort", 300f, 30f, true, 1, false, false)]
    [InlineData("Take the fort", 80f, 60f, true, 2, false, false)]
    [InlineData("Take the fort", 90f, 60f, false, 1, true, false)]
    [InlineData("Take the fort", 90f, 20f, true, 1, true, false)]
    [InlineData("Verstärkungen", 100f, 90f, true, 1, true, false)] // shrinks rather than splitting the word
    [InlineData("Take\u00A0the\u00A0fort", 80f, 60f, true, 1, true, false)] // nor where a space must not break
    [InlineData("占领敌人的所有建筑", 100f, 90f, true, 2, false, false)]
    [InlineData("Take the fort before the enemy does", 90f, 20f, true, 1, true, true)]
    public void A_text_wraps_then_shrinks_then_is_cut_short(
        string text, float width, float height, bool wraps, int lines, bool shrunk, bool overflows)
    {
        var label = Add(text);
        label.Size = new Vector2(width, height);
        label.Wraps = wraps;

        Assert.Equal((lines, shrunk, overflows), (label.LineCount, label.FittedFontSize < label.FontSize, label.Overflows));
        // The size is that of the text as fitted, so it stays within the box even when the text is
        // cut short. The lower bound of 1 rules out passing with nothing shown.
        Assert.InRange(label.TextSize.X, 1f, width);
        Assert.InRange(label.TextSize.Y, 1f, height);
    }

    [Fact]
    public void Any_text_at_all_can_be_fitted_and_drawn()
    {
        string[] pieces =
        [
            "a", "Word", " ", "\n", "\r", "\t", "\0", "12", "[", "]", "[-]", "[00FF00]",
            "[Currency_Stars]", "مرحبا", "\u064E", "\u0301", "\u200F", "\u202E", "\u2067", "\u2028",
            "\u2029", "\u00AD", "城", "の", "성", "😀", "\uD83D", "ก",
        ];
        // The fixed seed gives the same 1500 texts in each run, so a failure can be repeated. The
        // pieces mix unclosed tags, direction marks, combining marks and half a surrogate pair,
        // and the box may be zero wide or high.
        var random = new Random(1);
        var label = Add("");
        for (int i = 0; i < 1500; i++)
        {
            label.Text = string.Concat(random.GetItems(pieces, random.Next(1, 9)));
            label.Size = new Vector2(random.Next(120), random.Next(60));
            label.Wraps = i % 2 == 0;
            Draw();
            Assert.True(float.IsFinite(label.TextSize.Length()), label.Text);
        }
    }

    [Theory]
    [InlineData(FontFace.Text)]
    [InlineData(FontFace.Bold)]
    [InlineData(FontFace.Display)]
    public void Digits_are_equally_wide_so_that_a_counter_does_not_jitter(FontFace face)
    {
        // Each label repeats one digit three times, which triples any difference in width before
        // it is held against the tolerance of 0.2.
        var widths = "0123456789".Select(digit => Add(new string(digit, 3), face).TextSize.X).ToList();

        Assert.Equal(widths.Min(), widths.Max(), 0.2f);
    }

    [Fact]
    public void An_ideograph_takes_the_form_of_the_current_language()
    {
        Add("骨");
        Localization.Language = "Chinese";
        // The place in the font page stands for the shape of the letter. The text is not set
        // again, so the change of language alone must make the label pick another glyph.
        var chinese = Draw().Vertices[0].Uv;
        Localization.Language = "Japanese";

        Assert.NotEqual(chinese, Draw().Vertices[0].Uv);
    }

    [Fact]
    public void The_fonts_know_what_they_lack() =>
        Assert.Equal([true, true, true, false, false], "ğЖ鑫ก😀".EnumerateRunes().Select(character => Fonts.Holds(character)));

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void Letters_lie_on_the_windows_pixels_one_to_one_and_all_labels_share_a_draw_call(float pixelsPerUnit)
    {
        // The position is off the pixel grid on purpose: at 1.5 pixels per unit it falls on 15.45
        // and -11.4, so the corners are whole pixels only if drawing rounds them.
        Add("Fort").Owner.Position = new Vector2(10.3f, -7.6f);
        Add("Ворота 12", FontFace.Display).Outline = new TextOutline(Color.Black, 2f);

        var list = Draw(pixelsPerUnit);

        var page = Assert.Single(list.Batches.ToArray()).State.Main!;
        var pixels = list.Vertices.ToArray().Select(vertex => vertex.Position * pixelsPerUnit).ToList();
        Assert.All(pixels, pixel => Assert.Equal(0f, Vector2.Distance(pixel, Vector2.Round(pixel)), 0.01f));
        // Vertices 0 and 2 are opposite corners of the first quad. Its width in texels must equal
        // its width in window pixels, or the letter would be stretched.
        Assert.Equal((list.Vertices[2].Uv.X - list.Vertices[0].Uv.X) * page.PixelWidth, pixels[2].X - pixels[0].X, 0.01f);
    }

    [Fact]
    public void Moving_fading_and_tweening_neither_rasterise_nor_allocate_but_a_lasting_scale_is_drawn_sharp()
    {
        var label = Add("Victory 125");
        var page = Draw().Batches[0].State.Main!;
        // Asking also uses up the record of what was painted, so the check after the animation
        // sees only later painting.
        Assert.True(WasPaintedOn(page));
        // These frames come before the count so that work done only the first time does not show
        // up as allocation.
        Play(frames: 3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // This comes after the byte count because the helper's own closure allocates.
        Assert.False(WasPaintedOn(page));

        // Play has left the scale at 1.6. Drawing it unchanged for ten frames makes it a lasting
        // one, which is worth painting anew.
        for (int i = 0; i < 10; i++)
            Draw();
        Assert.True(WasPaintedOn(page));

        void Play(int frames)
        {
            for (int i = 1; i <= frames; i++)
            {
                label.Owner.Position = new Vector2(i * 0.37f);
                label.Owner.Scale = new Vector2(1f + i * 0.02f);
                label.Owner.Opacity = 1f / i;
                label.Color = Color.White.WithAlpha(1f - i * 0.01f);
                Step();
                Draw();
            }
        }
    }

    [Fact]
    public void Pages_filled_by_resizing_the_window_are_given_up_and_the_text_is_still_drawn()
    {
        Add("ABCDEFGHIJKLMNOPQRSTUVWXYZ").FontSize = 60f;
        var firstPage = Draw().Batches[0].State.Main!;

        // About forty scales ask for the 26 letters at ever larger pixel sizes until the pages run
        // full. The vertex count is checked at each, so no letter may go missing in the frame that
        // gives up a page.
        for (float pixelsPerUnit = 3f; pixelsPerUnit < 5f; pixelsPerUnit += 0.05f)
        {
            Step();
            Assert.Equal(26 * 4, Draw(pixelsPerUnit).Vertices.Length);
        }

        // A generation other than 0 shows that the first page was really given up, without which
        // the loop would prove nothing.
        Assert.NotEqual(0, firstPage.Generation);
    }

    [Fact]
    public void A_font_is_not_opened_until_a_text_that_needs_it_is_drawn()
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["Fonts"]);
        File.Copy(Resources.PathOf("Fonts/Text.ttf"), assets["Fonts/Text.ttf"]);
        using var run = Run.Start(new RunOptions { AssetFolder = assets.Path });
        Add("Fort — 12");
        var hidden = Add("城");
        // The ideograph is still active here, so this shows that a step does not open its missing
        // font. Only the last Draw, with the label shown again, must fail.
        run.Step(0.1f);

        hidden.Owner.Active = false;
        Assert.NotEmpty(Draw().Vertices.ToArray());

        hidden.Owner.Active = true;
        Assert.Equal("Fonts/Chinese.otf", Assert.Throws<ResourceException>(() => Draw()).Path);
    }

    private static Label Add(string text, FontFace face = FontFace.Text) =>
        Scenes.Root.AddChild("label").Add(new Label { Text = text, Face = face });

    private static bool WasPaintedOn(Texture page)
    {
        bool painted = false;
        page.Upload(whole: false, (_, _) => painted = true);
        return painted;
    }

    /// <summary>
    /// Draws anew on each call and takes the first corner of each quad. Sorting by X makes the
    /// result independent of the order in which letters are emitted, but it suits a single line
    /// only.
    /// </summary>
    private IEnumerable<Color32> ColorsFromLeftToRight() =>
        Draw().Vertices.ToArray().Chunk(4).OrderBy(quad => quad[0].Position.X).Select(quad => quad[0].Color);
}
