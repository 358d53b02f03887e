namespace Tarnwick.Keldrun;

public static class LevelTutorialLayout
{
    private const float SpeechWidth = 480f, SpeechHeight = 170f;

    public static ViewPanel_LevelTutorial Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelTutorial>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 0f);
        view.panelFill = view.Owner.AddChild("Fill").Add(new Panel { Size = App.Screen.Size });

        var stage = view.panelFill.Owner.AddChild("Stage");
        var spotlight = stage.AddChild("Spotlight").Add<Spotlight>();
        var marks = stage.AddChild("Marks");
        var hand = AddHand(view, stage.AddChild("Finger"));
        var speech = AddSpeech(view);

        var demonstration = marks.Add(new Demonstration(view, hand, spotlight, speech));
        view.animatorSteps = stage.Add<Animator>();
        foreach (var lesson in Lesson.All)
            view.animatorSteps.AddState(lesson.Step, demonstration.ClipOf(lesson));
        return view;
    }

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
        view.head = Theme.Icon(plate, "Icon_Head_Brannoc", 136f).At(18f - SpeechWidth / 2f, 8f);
        view.text = Theme.Label(plate, TextStyle.Body with { Size = 22f, LineSpacing = 0.92f }, 366f, 124f).LeftAt(-146f, 13f);
        var close = view.buttonClose = Theme.TextButton(plate, "Label_GotIt", 200f, icon: "Button_Play", height: 52f);
        close.At(SpeechWidth / 2f - 124f, 2f - SpeechHeight / 2f);

        var nudge = close.Owner.Add(new Tween(0.6f, done =>
            close.Owner.Scale = new Vector2(1f + 0.2f * MathF.Abs(float.SinPi(2f * done))))
        {
            Easing = Ease.Linear,
        });
        view.widgetLock!.Add(new ButtonNudge(nudge));
        return speech;
    }
}
