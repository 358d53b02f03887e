/*
 * Builds the whole result screen for both outcomes at once, and returns the view with its fields
 * filled. Build makes the backdrop and the window, then lets the helpers add crests, standings,
 * summary planks and buttons, each storing what must change later in the view. Which outcome shows
 * is settled afterwards by the mediator, through the trim lists and the buttons' active state.
 * Children are placed relative to their parent.
 */
namespace Tarnwick.Keldrun;

public static partial class LevelEndLayout
{
    private const float Width = 980f, Height = 560f;
    private const float WindowY = -58f;
    /// <summary>
    /// Columns of 430 centred at 222 to either side leave a gap of 14 between them and 53 to each
    /// edge of the window.
    /// </summary>
    private const float ColumnWidth = 430f, ColumnX = 222f;
    private const float SummaryHeight = 86f;
    private const float ButtonHeight = 62f;

    public static ViewPanel_LevelEnd Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelEnd>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 0.6f);
        // The light hangs on the screen, not on the window, so the window's own offset is added:
        // -58 + 280 = 222, its top edge.
        view.victoryTrim.Add(Theme.Rays(view.Owner.AddChild("Light"), 900f).At(0f, WindowY + Height / 2f).Owner);

        var window = Theme.Window(view.Owner, Width, Height, dark: true).At(0f, WindowY);
        // Both crests take the same place, so only one of them may be visible at a time.
        AddVictoryCrest(view, window.AddChild("Victory").At(0f, Height / 2f - 4f));
        AddDefeatCrest(view, window.AddChild("Defeat").At(0f, Height / 2f - 4f));
        view.labelHeader = Theme.Label(window, TextStyle.Heading, 260f, 34f).At(0f, 208f);
        Theme.Divider(window, 260f).At(-270f, 206f);
        Theme.Divider(window, 260f).At(270f, 206f);

        // Downwards, the planks span 187 to 101, the standings 90 to -94, the counsel -101 to -149
        // and the buttons -169 to -231. A change to one height has to fit these gaps.
        view.itemKilledUnits = Standings(window, "Icon_Kills", "Label_KilledUnits").At(-ColumnX, -2f);
        view.itemCapturedBuildings = Standings(window, "Icon_Captures", "Label_CapturedBuildings").At(ColumnX, -2f);
        AddScore(view, Theme.Frame(window, FrameStyle.DarkRow, ColumnWidth, SummaryHeight).At(ColumnX, 144f));
        AddStatus(view, Theme.Frame(window, FrameStyle.DarkRow, ColumnWidth, SummaryHeight).At(-ColumnX, 144f));
        view.labelCounsel = Theme.Label(window, TextStyle.Body with { LineSpacing = 0.85f }, 860f, 48f).At(0f, -125f);
        AddButtons(view, Theme.Line(window, spacing: 26f).At(0f, -200f));

        view.vfxVictory = Theme.Confetti(view.Owner);
        return view;
    }

    private static void AddStatus(ViewPanel_LevelEnd view, SceneObject plank)
    {
        // Two emblems share one spot, and the trim lists decide which is seen.
        view.victoryTrim.Add(Emblem(plank, "Button_CoinsPack_3").Owner);
        view.defeatTrim.Add(Emblem(plank, "Button_Missions").Owner);
        view.labelStatus = Theme.Label(plank, TextStyle.Number with { Size = 24f, LineSpacing = 0.95f }, 322f, 76f)
            .LeftAt(-120f, 0f);
        // The fountain and its sound are in neither trim list; PayBonus plays them.
        view.vfxBonus = Theme.Fountain(plank, "Icon_Coin", scale: 2.6f);
        view.sfxBonus = plank.Add(new AudioSource { Clip = AudioClip.Load("Audio/Bonus") });
    }

    private static void AddScore(ViewPanel_LevelEnd view, SceneObject plank)
    {
        Emblem(plank, "Icon_Score");
        var golden = TextStyle.Number with { Size = 26f, Color = Theme.Colors.Gold };
        view.itemLevelEndScore = plank.Add(new Item_LevelEnd_Score
        {
            labelNewScore = Theme.Label(plank, golden, 322f, 38f).LeftAt(-120f, 15f),
            labelOldScore = Theme.Label(plank, TextStyle.Small with { Size = 20f }, 322f, 28f).LeftAt(-120f, -18f),
        });
    }

    /// <summary>
    /// The icon spans -200 to -132, just short of the texts that start at -120.
    /// </summary>
    private static Sprite Emblem(SceneObject plank, string spriteName) => Theme.Icon(plank, spriteName, 68f).At(-166f, 0f);

    private static void AddButtons(ViewPanel_LevelEnd view, SceneObject line)
    {
        // Either outcome uses one button of each width: 240 + 280 + 300 and two gaps of 26 make
        // 872, which fits the window's 980.
        const float Lesser = 240f, Offer = 280f, Greater = 300f;
        // Replay exists twice because its rank differs: a lesser choice after a victory, the main
        // one after a defeat.
        view.buttonReplayL = Theme.TextButton(line, "Label_Replay", Lesser, ButtonColor.Wood, "Button_Restart", ButtonHeight);
        view.buttonBack = Theme.TextButton(line, "Label_Campaign", Lesser, ButtonColor.Wood, "Button_Map", ButtonHeight);
        view.buttonDoubleReward = VideoOffer.AddButton(line, "Label_DoubleReward", "Button_CoinsPack_1", Offer, ButtonHeight);
        view.buttonSkipLevel = VideoOffer.AddButton(line, "Label_SkipMission", "Button_Skip", Offer, ButtonHeight);
        view.buttonNext = Theme.TextButton(line, "Label_Continue", Greater, ButtonColor.Green, "Button_Forward", ButtonHeight);
        view.buttonReplayR = Theme.TextButton(line, "Label_TryAgain", Greater, ButtonColor.Green, "Button_Restart", ButtonHeight);
        Theme.Pulse(view.buttonReplayR.Owner, by: 0.03f);
    }
}
