/*
 * Builds the splash panel and the two clips that run it without input. Build lays down the land,
 * vignette, logo, heroes, small print and a black curtain, then gives an Animator a Show and a
 * Hide state chosen by the panel's state parameter. The end of the show clip calls view.Hide, and
 * the end of the hide clip calls AfterHide_PanelMain, which raises onHide.
 */
namespace Tarnwick.Keldrun;

/// <summary>The title picture: the logo over the land, between four of the heroes.</summary>
public static class SplashLayout
{
    private const float FadeSeconds = 0.3f, ShowSeconds = 2f;

    /// <summary>Those at the back come first.</summary>
    private static readonly (string Hero, Vector2 Place, float Scale)[] Company =
    [
        ("Wren", new Vector2(-505f, -135f), 1.4f),
        ("Maelis", new Vector2(535f, -130f), 1.4f),
        ("Brannoc", new Vector2(-315f, -170f), 1.45f),
        ("Ysolde", new Vector2(345f, -170f), 1.45f),
    ];

    public static ViewPanel_Splash Build(SceneObject parent)
    {
        var root = parent.AddChild(nameof(ViewPanel_Splash));
        var view = root.Add(new ViewPanel_Splash { activeDefault = true, activeAnytime = true });
        root.Add(new AudioSource { Clip = AudioClip.Load("Audio/Splash"), PlaysOnCreation = true });

        var land = AddLand(root);
        Theme.Image(root, "Vignette", App.Screen.Width, App.Screen.Height).Tinted(Theme.Colors.Night.WithAlpha(0.55f));
        var logo = AddLogo(root.AddChild("Logo").At(0f, 135f));
        foreach (var (hero, place, scale) in Company)
            Theme.Figure(root, hero, scale).Position = place;
        AddSmallPrint(view);
        // Added after everything else, so that it covers the whole picture, small print included.
        var curtain = root.AddChild("Curtain").Add(new ColorFill { Size = App.Screen.Size, Color = Color.Black }).Owner;

        // The curtain clears in the first 0.3 of the 2 seconds: at 0.15 its opacity is 0.5, and
        // from 0.3 on Min holds it at 0 instead of letting it go negative. Meanwhile the logo
        // grows and the land shrinks, both ending at scale 1.
        var show = new AnimationClip(ShowSeconds, time =>
        {
            curtain.Opacity = 1f - Math.Min(time / FadeSeconds, 1f);
            logo.Scale = new Vector2(float.Lerp(0.86f, 1f, Ease.Out(time / ShowSeconds)));
            land.Scale = new Vector2(float.Lerp(1.06f, 1f, Ease.Out(time / ShowSeconds)));
        });

        // Black a little early: the clip's last frame is never drawn, and the one before it stays up while the next scene loads.
        var hide = new AnimationClip(FadeSeconds, time => curtain.Opacity = Math.Min(1.3f * time / FadeSeconds, 1f));

        // Nobody closes the splash: it goes by itself.
        show.At(ShowSeconds, view.AfterShow_PanelMain).At(ShowSeconds, view.Hide);
        root.Add<Animator>()
            .AddState("Show", show, PanelState.Parameter, PanelState.Shown)
            .AddState("Hide", hide.At(FadeSeconds, view.AfterHide_PanelMain), PanelState.Parameter, PanelState.Hidden);
        return view;
    }

    private static SceneObject AddLand(SceneObject root)
    {
        // The border between the first two lands is in the middle of the screen.
        var land = root.AddChild("Land");
        // The offset sits on a child, so Land keeps its origin at the centre of the screen and the
        // show clip scales the picture about the border.
        var painting = land.AddChild("Painting").At(CampaignPicture.Width / 2f - CampaignPicture.TileSize.X, 0f);
        CampaignPicture.AddTile(painting, 0);
        CampaignPicture.AddTile(painting, 1);
        return land;
    }

    /// <summary>
    /// Returns the holder, not the picture, so that the clip's scaling takes the rays and sparkles
    /// along.
    /// </summary>
    private static SceneObject AddLogo(SceneObject logo)
    {
        Theme.Rays(logo, 1100f, Theme.Colors.Gold.WithAlpha(0.5f));
        Theme.Image(logo, "Logo", 682f, 409f);
        Theme.Sparkles(logo, 620f, 260f).Play();
        return logo;
    }

    private static void AddSmallPrint(ViewPanel_Splash view)
    {
        const float Width = 620f, Height = 54f;
        var beam = Theme.Frame(view.Owner, FrameStyle.Beam, App.Screen.Width, 92f).At(0f, -322f);
        var plank = Theme.Frame(beam, FrameStyle.DarkRow, Width, Height).At(0f, 1f);
        Theme.Image(beam, "Ornament_Flourish").At(-470f, 1f);
        Theme.Image(beam, "Ornament_Flourish").At(470f, 1f);
        // Left without a version here; the mediator sets it through view.version.
        view.labelVersion = Theme.Label(plank, TextStyle.Small with { LineSpacing = 0.9f }, Width - 24f, Height - 4f);
        view.buttonVersion = Theme.Clickable(plank);
    }
}
