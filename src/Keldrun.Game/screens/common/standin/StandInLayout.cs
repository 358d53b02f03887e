using Keldrun.Online.Cards;

namespace Tarnwick.Keldrun;

public static class StandInLayout
{
    /// <summary>Low enough to pass under the tallest window.</summary>
    public static readonly Vector2 BannerSize = new(560f, 24f);

    private const float Width = 900f, Height = 440f;
    private const float TextX = 118f, TextWidth = 520f;

    /// <summary>Add it after every other screen, and before the scene's context, from which it keeps Escape.</summary>
    public static ViewPanel_StandIn Build(SceneObject parent)
    {
        // Half its height above the lower edge of the screen, so the banner rests exactly on it.
        var banner = Theme.Frame(parent, FrameStyle.Chip, BannerSize.X, BannerSize.Y)
            .At(0f, App.Screen.Bottom + BannerSize.Y / 2f);
        Theme.Label(banner, TextStyle.Small with { Size = 16f }, BannerSize.X - 30f, BannerSize.Y, CardStage.BannerTextKey);
        banner.Active = false;

        var view = Theme.Screen<ViewPanel_StandIn>(parent);
        view.widgetBanner = banner;
        view.Owner.AddChild("Blur").Add<Blur>();
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 0.8f);
        var window = Theme.Window(view.Owner, Width, Height);
        // The niche reaches from -394 to -174 and the text column starts at 118 - 260 = -142,
        // which leaves 32 units between them.
        AddCounsellor(Theme.Frame(window, FrameStyle.LitRow, 220f, 310f).At(-284f, -6f));
        view.labelHeader = Theme.Title(window, color: RibbonColor.Blue);
        view.buttonClose = Theme.CloseButton(window);
        view.labelText = Theme.Label(window, TextStyle.InkBody with { Size = 29f }, TextWidth, 190f).At(TextX, 52f);
        Theme.Divider(window, 400f).At(TextX, -56f);
        // Has no text key because ShowCard sets the caption for each card.
        view.buttonAccept = Theme.TextButton(window, null, 290f).At(TextX, -116f);

        // Takes nearly the same place as the accept button, which works because ShowCard makes
        // just one of them active.
        var countdown = view.widgetCountdown = window.AddChild("Countdown").At(TextX, -104f);
        // The bar ends at 184 and the dial starts at 166, so the dial covers the end of the bar.
        view.barCountdown = Theme.Bar(countdown, 400f, 28f, Theme.Colors.Amber).At(-16f, 0f);
        var dial = Theme.Image(countdown, "Frame_Medallion", 60f, 60f).At(196f, 0f).Owner;
        view.labelSeconds = Theme.Label(dial, TextStyle.Number with { Size = 28f }, 40f, 40f);
        Theme.Label(countdown, TextStyle.InkSmall with { Size = 18f }, TextWidth, 30f, "StandIn_WaitForReward").At(0f, -44f);

        // Comes last because the presenter uses the view's fields without null checks.
        view.Owner.Add<StandInPresenter>();
        return view;
    }

    private static void AddCounsellor(SceneObject niche)
    {
        Theme.Rays(niche, 216f).At(0f, 20f);
        Theme.Figure(niche, "Fenwick").At(0f, -6f);
    }
}
