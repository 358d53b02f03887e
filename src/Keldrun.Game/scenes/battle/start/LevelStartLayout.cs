/*
 * Builds the mission briefing: a darkened backdrop and a window with the map on the left, the
 * difficulties on the right and a row of three buttons beneath. AddMap and AddChoice store their
 * controls in the view as they create them, and Card makes the toggle for one difficulty. The
 * header and the reward text depend on the mission, so they are left for MediatorPanel_LevelStart
 * to fill in.
 */
using static Tarnwick.Keldrun.ModelItem_Mission;

namespace Tarnwick.Keldrun;

public static class LevelStartLayout
{
    private const float Width = 1060f, Height = 560f;
    /// <summary>
    /// With 12 added for its frame the map covers x from -478 to -66, and the choices cover -48 to
    /// 476, in a window that reaches 530 either way. A wider column therefore needs a new centre
    /// too.
    /// </summary>
    private const float MapWidth = 400f, MapX = -272f;
    private const float ChoiceWidth = 524f, ChoiceX = 214f;
    private const float CardWidth = 98f, CardHeight = 142f;
    private const float ButtonHeight = 64f;

    public static ViewPanel_LevelStart Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelStart>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 0.55f);
        var window = Theme.Window(view.Owner, Width, Height).At(0f, -12f);
        view.labelHeader = Theme.Title(window);

        AddMap(view, window.AddChild("Map").At(MapX, 66f));
        AddChoice(view, window.AddChild("Choice").At(ChoiceX, 0f));

        var buttons = Theme.Line(window, spacing: 30f).At(0f, -192f);
        view.buttonBack = Theme.TextButton(buttons, "Label_Campaign", 250f, ButtonColor.Wood, "Button_Map", ButtonHeight);
        view.buttonSkipLevel = VideoOffer.AddButton(buttons, "Label_SkipMission", "Button_Skip", 270f, ButtonHeight);
        view.buttonPlay = Theme.TextButton(buttons, "Label_ToBattle", 320f, ButtonColor.Green, "Button_Missions", ButtonHeight);
        return view;
    }

    private static void AddMap(ViewPanel_LevelStart view, SceneObject column)
    {
        var preview = view.mapPreview = column.Add(new MapPreview(MapWidth));
        // Measured from the preview, because its height follows from the playing area's
        // proportions; the extra 12 leaves 6 on each side.
        Theme.Frame(column, FrameStyle.Picture, preview.Size.X + 12f, preview.Size.Y + 12f);
        Theme.Label(column, TextStyle.InkBody with { LineSpacing = 0.85f }, MapWidth + 12f, 44f, "Label_Objective").At(0f, -181f);
    }

    private static void AddChoice(ViewPanel_LevelStart view, SceneObject column)
    {
        Theme.Label(column, TextStyle.InkHeading with { Size = 28f }, ChoiceWidth, 40f, "Label_ChooseDifficulty").At(0f, 200f);
        Theme.Divider(column, 380f).At(0f, 174f);

        var group = new ToggleGroup();
        view.toggleSimple = Card(column, group, Difficulty.Simple);
        view.toggleNormal = Card(column, group, Difficulty.Normal);
        view.toggleExpert = Card(column, group, Difficulty.Expert);
        view.toggleBrutal = Card(column, group, Difficulty.Brutal);
        view.toggleUnreal = Card(column, group, Difficulty.Unreal);

        var reward = Theme.Frame(column, FrameStyle.Panel, ChoiceWidth, 116f).At(0f, -74f);
        Theme.Icon(reward, "Button_CoinsPack_4", 100f).At(-186f, 0f);
        view.labelStatus = Theme.Label(reward, TextStyle.Number with { Size = 28f }, 360f, 96f).LeftAt(-116f, 0f);
    }

    private static Toggle Card(SceneObject column, ToggleGroup group, Difficulty difficulty)
    {
        const float Step = (ChoiceWidth - CardWidth) / MaxDifficulty;
        // Expert stands in the middle and the others by their distance from it. A card half of
        // MaxDifficulty away is centred 213 from the middle, so its outer edge, 49 further, meets
        // the column's edge at 262.
        var toggle = Theme.Choice(column, group, CardWidth, CardHeight).At((difficulty - Difficulty.Expert) * Step, 86f);
        Theme.Icon(toggle.Owner, $"Icon_Difficulty_{difficulty}", 72f).At(0f, 26f);
        Theme.Label(toggle.Owner, TextStyle.Caption with { Size = 19f }, CardWidth - 8f, 26f, $"DifficultyTitle_{difficulty}")
            .At(0f, -26f);

        // Has no sprite yet: UpdateLabelStatus in the mediator picks one by the stars still to be
        // earned.
        var mark = Theme.Medallion(toggle.Owner, null, 48f).HolderAt(0f, 4f - CardHeight / 2f);
        // The tween must stay on the object that carries the mark's sprite, because
        // UpdateLabelStatus finds the sprite by looking for a Tween under the toggle. It scales
        // the parent, from 0.85 when not chosen to 1.1 when chosen.
        var swell = mark.Owner.Add(new Tween(0.2f, chosen => mark.Owner.Parent!.Scale = new Vector2(0.85f + 0.25f * chosen)));
        toggle.Switched += swell.Play;
        return toggle;
    }
}
