/*
 * Builds the tutorial screen and returns its view with the fields filled in. The moving part, a
 * spotlight, marks and a hand, lies on a stage of its own; the speech plate with its text and
 * close button hangs from the screen itself. One Demonstration ties them together and turns each
 * Lesson into a clip, which the stage's animator keeps as a state under the lesson's step.
 */
namespace Tarnwick.Keldrun;

public static class LevelTutorialLayout
{
    /// <summary>Small enough that each step finds room for it between the buildings and the HUD's margins.</summary>
    private const float SpeechWidth = 380f, SpeechHeight = 160f;

    private const float HeadSize = 100f;

    /// <summary>From the plate's left edge to the text: the head takes what is before it.</summary>
    private const float TextIndent = 80f;

    public static ViewPanel_LevelTutorial Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelTutorial>(parent);
        // The backdrop is left clear, since the Spotlight does the shading.
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 0f);
        view.panelFill = view.Owner.AddChild("Fill").Add(new Panel { Size = App.Screen.Size });

        var stage = view.panelFill.Owner.AddChild("Stage");
        var spotlight = stage.AddChild("Spotlight").Add<Spotlight>();
        var marks = stage.AddChild("Marks");
        var hand = AddHand(view, stage.AddChild("Finger"));
        var speech = AddSpeech(view);

        var demonstration = marks.Add(new Demonstration(view, hand, spotlight, speech));
        // PlayAnimatorState switches this animator's owner off for a step without a state. The
        // owner is the stage, so shade, marks and hand go with it, while the speech stays.
        view.animatorSteps = stage.Add<Animator>();
        foreach (var lesson in Lesson.All)
            view.animatorSteps.AddState(lesson.Step, demonstration.ClipOf(lesson));
        return view;
    }

    /// <summary>
    /// The ring and the sparkles go to the view, whose OnTap and OnMove play them; the flash and
    /// the glow belong to the returned Item_Hand.
    /// </summary>
    private static Item_Hand AddHand(ViewPanel_LevelTutorial view, SceneObject finger)
    {
        var ripple = view.fxTap = Theme.Particles(finger, "Particle_Ring");
        ripple.Lifetime = 0.5f;
        ripple.StartSize = 170f;
        ripple.StartColor = Theme.Colors.Cream;
        ripple.SizeOverLife = new Curve((0f, 0.15f), (1f, 1f)) { Easing = Ease.Out };
        view.acTap = AudioClip.Load("Audio/Tutorial_Tap");

        var sparks = view.fxMove = Theme.Sparkles(finger, 40f, 40f);
        sparks.Duration = 0.8f;
        sparks.Rate = 18f;
        sparks.Lifetime = 0.4f;

        var flash = Theme.Glow(finger, 110f, Theme.Colors.Gold);
        flash.Lifetime = 0.35f;
        var glow = Theme.Glow(finger, 80f, Theme.Colors.Gold);
        glow.Duration = 0f;
        glow.Lifetime = 1f;

        view.cursor = Theme.Icon(finger, "Particle_Arrow", 48f);
        view.cursor.Pivot = new Vector2(0.5f, 0.86f);
        view.hand = Theme.Image(finger, "Tutorial_Hand");
        finger.Opacity = 0f;
        return finger.Add(new Item_Hand { fxTap = flash, fxMove = glow });
    }

    private static SceneObject AddSpeech(ViewPanel_LevelTutorial view)
    {
        var speech = view.Owner.AddChild("Speech");
        var plate = Theme.Frame(speech, FrameStyle.Panel, SpeechWidth, SpeechHeight).SlidesFrom(0f, -24f);
        view.head = Theme.Icon(plate, "Icon_Head_Brannoc", HeadSize).At(18f - SpeechWidth / 2f, 8f);
        // The text starts at 80 - 190 = -110 from the plate's middle and is 380 - 80 - 18 = 282
        // wide, so it ends at 172, 18 short of the right edge.
        view.text = Theme.Label(plate, TextStyle.Body with { Size = 22f, LineSpacing = 0.92f }, SpeechWidth - TextIndent - 18f, 110f)
            .LeftAt(TextIndent - SpeechWidth / 2f, 15f);

        // A tab on the plate's lower edge, under the text, so that it beats clear of the frame's corners.
        var buttonAt = new Vector2(20f, 2f - SpeechHeight / 2f);
        const float ButtonWidth = 200f, ButtonHeight = 52f;
        view.glowClose = Theme.Halo(plate, ButtonWidth + 18f, ButtonHeight + 18f, Theme.Colors.Gold).At(buttonAt.X, buttonAt.Y);
        view.glowClose.Owner.Opacity = 0f;
        var close = view.buttonClose = Theme.TextButton(plate, "Label_GotIt", ButtonWidth, icon: "Button_Play", height: ButtonHeight);
        close.At(buttonAt.X, buttonAt.Y);
        // Build must have set the backdrop before it calls AddSpeech: the nudge is attached there.
        view.widgetLock!.Add(new ButtonNudge(close.Owner, plate, view.glowClose));
        return speech;
    }
}
