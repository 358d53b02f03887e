/*
 * Lays out the theme's building blocks in two scenes and photographs each. The first has a menu
 * above and below two windows, with controls on parchment and a list on hide; AddControls hands
 * back one button for the pointer to rest on. The second holds the effects, which Play starts in
 * two groups so that long and short ones are both in full view at the time of the shot.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Shots;

/// <summary>A gallery of the theme's pieces, on parchment and on hide.</summary>
public sealed class ThemeShots : IShotSeries
{
    /// <summary>
    /// Both windows show this text, so ink on parchment and light text on hide can be compared word
    /// for word, icons included.
    /// </summary>
    private const string Sample = "The quick rider takes the mill at dawn. 1,250[Currency_Coins] 12[Currency_Stars]";

    public string Name => "theme";

    /// <summary>
    /// The texts here are samples written in the code, not entries of the language tables, so there
    /// is nothing to proofread and no reason to run without pictures.
    /// </summary>
    public bool ShowsGameTexts => false;

    public void Take(Studio studio)
    {
        using var game = studio.Start();
        // Set inside the builder, which the compiler cannot follow; hence the null at the start
        // and the exclamation mark below. The scene must be open before the pointer can hover.
        Button? hovered = null;
        game.Open(root =>
        {
            Theme.Image(root, "White", App.Screen.Width, App.Screen.Height).Tinted(Color.Hex(0x4C5A34));
            AddMenu(root);
            // Two windows 600 wide, centred at -318 and 318, leave a gap of 36 between them.
            AddControls(Theme.Window(root, 600f, 490f).At(-318f, 12f), out hovered);
            AddList(Theme.Window(root, 600f, 490f, dark: true).At(318f, 12f));
        });
        new PointerRobot().Hover(hovered!);
        game.Wait(1f);
        studio.Shoot("theme-gallery");

        game.Open(AddEffects);
        Play(lasting: true);
        game.Wait(1.5f);
        // The short effects start 1.5 seconds after the lasting ones and are caught after 0.3
        // seconds, before they are over; the lasting ones have then run for 1.8 seconds.
        Play(lasting: false);
        game.Wait(0.3f);
        studio.Shoot("theme-effects");
    }

    private static void Play(bool lasting)
    {
        // The comparison with zero binds first: an effect counts as lasting if its duration is
        // above zero, and the flag picks one group or the other. The search covers the open scene,
        // so AddEffects must have run.
        foreach (var effect in Scenes.Root.GetAll<ParticleSystem>().Where(effect => effect.Duration > 0f == lasting))
            effect.Play();
    }

    private static void AddEffects(SceneObject root)
    {
        Theme.Image(root, "White", App.Screen.Width, App.Screen.Height).Tinted(Color.Hex(0x2C3422));
        Theme.Rays(root, 640f).At(0f, 110f);
        Theme.Image(root, "Logo").At(0f, 110f);
        Theme.Sparkles(root, 140f, 100f).At(-480f, -210f);
        Theme.Glow(root, 180f).At(-280f, -210f);
        Theme.Burst(root, 90f).At(-60f, -210f);
        Theme.Fountain(root, "Currency_Coins", 2f).At(180f, -250f);
        Theme.Spill(root, "Currency_Stars").At(360f, -190f);
        Theme.Image(root, "Tutorial_Hand").At(480f, -170f);
        Theme.Confetti(root);
    }

    private static void AddMenu(SceneObject root)
    {
        var top = Theme.Line(root, 14f).At(0f, 330f);
        Theme.Wallet(top, Model_Wallet.Currency.Coins).cash = 12_500;
        Theme.Wallet(top, Model_Wallet.Currency.Stars, 100f).cash = 42;
        Theme.Label(Theme.Frame(top, FrameStyle.Panel, 260f, 46f), TextStyle.Heading, 220f).Text = "Mission 12";
        Theme.ThinBar(top, 50f, Theme.Colors.Leaf).Value = 0.6f;

        var menu = Theme.Line(Theme.Frame(root, FrameStyle.Beam, App.Screen.Width, 72f).At(0f, -326f), 30f).At(0f, 28f);
        // Each name serves twice, as the caption and, with its prefix, as the picture: "Heroes"
        // asks for Button_Heroes.
        foreach (string name in new[] { "Heroes", "Awards", "Notes", "Options", "Profile", "Friends", "Messages", "Challenges" })
            Theme.RoundButton(menu, "Button_" + name, name);
        var offers = Theme.SmartButton(Theme.RoundButton(menu, "Button_Offers", "Offers", color: ButtonColor.Blue));
        offers.warningNum = 3;
        offers.captionText = "x2";
        offers.warningVFX = true;
        Theme.RoundButton(menu, "Button_Video", "Disabled").IsEnabled = false;
        Theme.RoundButton(menu, "Button_Play", "Play", color: ButtonColor.Green);
    }

    /// <summary>
    /// Returns the button to hover through the out parameter, as the pointer can only be moved once
    /// the whole scene is built.
    /// </summary>
    private static void AddControls(SceneObject window, out Button hovered)
    {
        Theme.Title(window, "Parchment");
        Theme.Label(window, TextStyle.InkHeading, 500f, 34f, "A heading in ink").At(0f, 180f);
        Theme.Divider(window, 320f).At(0f, 158f);
        Theme.Label(window, TextStyle.InkBody, 510f, 50f, Sample).At(0f, 128f);

        var buttons = Theme.Line(window, 10f).At(0f, 66f);
        Theme.TextButton(buttons, "Play", 160f, icon: "Button_Play");
        hovered = Theme.TextButton(buttons, "Hovered", 160f);
        Theme.TextButton(buttons, "Disabled", 160f).IsEnabled = false;
        // A second line, left at the window's centre, below the first one at 66.
        buttons = Theme.Line(window, 10f);
        foreach (var color in new[] { ButtonColor.Red, ButtonColor.Blue, ButtonColor.Wood })
            Theme.TextButton(buttons, color.ToString(), 160f, color);

        Theme.Slider(window, 250f).At(-120f, -62f).Value = 0.7f;
        Theme.Toggle(window, "A toggle", 200f, TextStyle.InkBody).At(140f, -62f).IsOn = true;
        Theme.Bar(window, 480f, 24f, Theme.Colors.Leaf).At(0f, -106f).Value = 0.45f;
        // The negative spacing lets the pointers overlap: six of 96 units less five overlaps of 18
        // take 486 units instead of 576.
        var pointers = Theme.Line(window, -18f).At(0f, -172f);
        string[] states = ["Available", "Difficulty_1", "Difficulty_2", "Difficulty_4", "Difficulty_5", "Completed"];
        foreach (string name in states)
            Theme.Label(Theme.Icon(pointers, "MapPointer_" + name, 96f).Owner, TextStyle.Number, 0f).Text = "27";
    }

    private static void AddList(SceneObject window)
    {
        const float ListWidth = 470f, RowHeight = 64f;
        Theme.Title(window, "Hide", RibbonColor.Blue);
        Theme.CloseButton(window);
        var choices = Theme.Line(window, 12f).At(0f, 142f);
        var group = new ToggleGroup();
        foreach (string name in new[] { "Simple", "Normal", "Expert", "Brutal", "Unreal" })
        {
            var choice = Theme.Choice(choices, group, 90f, 104f);
            // The choices share one group, and exactly one name matches, so a single choice starts
            // switched on.
            choice.IsOn = name == "Normal";
            Theme.Icon(choice.Owner, "Icon_Difficulty_" + name, 68f).At(0f, 12f);
            Theme.Label(choice.Owner, TextStyle.Caption, 84f, 22f, name).At(0f, -35f);
        }

        Theme.Label(window, TextStyle.Body, 510f, 56f, Sample).At(0f, 54f);
        Theme.Bar(window, 28f, 210f, Theme.Colors.Sky).At(240f, -90f).Value = 0.66f;
        // Four rows of 64 units need at least 256, more than the 210 of the area, so the list has
        // something to scroll.
        var list = Theme.List(Theme.ScrollingArea(window, ListWidth, 210f).HolderAt(-20f, -90f), RowHeight);
        foreach (var style in new[] { FrameStyle.DarkRow, FrameStyle.LitRow, FrameStyle.DarkRow, FrameStyle.DarkRow })
        {
            var row = Theme.Frame(list, style, Theme.RowWidth(ListWidth), RowHeight);
            Theme.Portrait(row, 58f).HolderAt(-182f, 0f);
            Theme.Label(row, TextStyle.Heading, 240f, 30f, "A row").LeftAt(-144f, 11f);
            Theme.Label(row, TextStyle.Small, 240f, 24f, "with its small print").LeftAt(-144f, -14f);
        }
    }
}
