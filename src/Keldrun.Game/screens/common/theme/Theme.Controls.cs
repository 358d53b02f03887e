namespace Tarnwick.Keldrun;

public static partial class Theme
{
    private const string ToggleSound = "Audio/Toggle";

    /// <summary>A box to tick with its text to the right. All of its width can be clicked.</summary>
    public static Toggle Toggle(SceneObject parent, string? key, float width, TextStyle? style = null)
    {
        const float Box = 44f;
        var owner = parent.AddChild(key ?? "Toggle");
        owner.Add(new Widget { Size = new Vector2(width, Box) });
        var box = Image(owner, "Toggle_Box").At((Box - width) / 2f, 0f);
        var toggle = owner.Add(new Toggle { Mark = Icon(box.Owner, "Toggle_Check", 42f).At(4f, 5f).Owner });
        if (key is not null)
            Label(owner, style ?? TextStyle.Body, width - Box - 6f, Box, key).LeftAt(Box + 6f - width / 2f, 0f);
        owner.Add(new ControlLook
        {
            Background = box,
            Face = box.Owner,
            HoverSound = HoverSound,
            ClickSound = ToggleSound,
            Normal = new StateLook { SpriteName = "Toggle_Box" },
            Hover = new StateLook { SpriteName = "Toggle_Box_Hover" },
            Disabled = Dimmed with { SpriteName = "Toggle_Box_Disabled" },
        });
        return toggle;
    }

    /// <summary>
    /// One card of several to choose from: dark wood, and blue and gold while chosen. Fill its object with light text.
    /// </summary>
    public static Toggle Choice(SceneObject parent, ToggleGroup group, float width, float height)
    {
        var card = Frame(parent, FrameStyle.DarkRow, width, height);
        var mark = card.AddChild("Chosen");
        Halo(mark, width, height);
        Frame(mark, FrameStyle.LitRow, width, height);
        var toggle = card.Add(new Toggle { Group = group, Mark = mark });
        card.Add(new ControlLook { HoverSound = HoverSound, ClickSound = ToggleSound, Disabled = Dimmed });
        return toggle;
    }

    /// <summary>A bar in a brass track. One that is taller than wide fills upwards.</summary>
    public static ProgressBar Bar(SceneObject parent, float width, float height, Color color) =>
        Tracked(parent.AddChild("Bar").Add<ProgressBar>(), new Vector2(width, height), color);

    /// <summary>A slim bar without ornament, for under a building.</summary>
    public static ProgressBar ThinBar(SceneObject parent, float width, Color color, float height = 7f)
    {
        var track = Image(parent, "Bar_ThinTrack", width, height).Owner;
        return track.Add(new ProgressBar { Foreground = Image(track, "Bar_ThinFill", width - 2f, height - 2f).Tinted(color) });
    }

    /// <summary>A slider that only shows a value, for views that ask for a slider where the player sets nothing.</summary>
    public static Slider Gauge(SceneObject parent, float width, float height, Color color) =>
        Tracked(parent.AddChild("Gauge").Add(new Slider { IsEnabled = false }), new Vector2(width, height), color);

    public static Slider Slider(SceneObject parent, float width)
    {
        const float TrackHeight = 22f, Grip = 44f;
        var slider = Tracked(parent.AddChild("Slider").Add<Slider>(), new Vector2(width, TrackHeight), Colors.Amber);
        slider.Owner.Get<Widget>()!.Size = new Vector2(width + Grip / 2f, Grip);
        slider.Thumb = Image(slider.Owner, "Slider_Thumb").Owner;
        slider.Owner.Add(
            new ControlLook { Face = slider.Thumb, HoverSound = HoverSound, ClickSound = ToggleSound, Disabled = Dimmed });
        return slider;
    }

    public static ScrollBar ScrollBar(SceneObject parent, float length, Axis axis = Axis.Vertical)
    {
        const float Grip = 26f;
        var owner = parent.AddChild("ScrollBar");
        owner.Rotation = axis == Axis.Horizontal ? 90f : 0f;
        owner.Add(new Widget { Size = new Vector2(Grip, length) });
        Image(owner, "Scroll_Track", 0f, length);
        var bar = owner.Add(
            new ScrollBar { Direction = BarDirection.TopToBottom, Foreground = Image(owner, "Scroll_Thumb", 0f, length) });
        owner.Add(new ControlLook { Pressed = new StateLook { Glow = 0.25f } });
        return bar;
    }

    /// <summary>A sunken well whose content scrolls, with a bar at its right. Place it with <c>HolderAt</c>.</summary>
    /// <remarks>Its content may be <see cref="RowWidth"/> wide.</remarks>
    public static ScrollView ScrollingArea(SceneObject parent, float width, float height, FrameStyle? well = null)
    {
        const float BarRoom = 20f;
        var frame = Frame(parent, well ?? FrameStyle.Well, width, height);
        var view = frame.AddChild("ScrollView", new Vector2(-BarRoom / 2f + 1f, 0f)).Add(new ScrollView
        {
            Size = new Vector2(width - BarRoom, height - 3f),
            Padding = 8f,
            DragEffect = DragEffect.MomentumAndSpring,
        });
        view.Bar = ScrollBar(frame, height - 12f).At(width / 2f - 14f, 0f);
        return view;
    }

    /// <summary>The widest row that a <see cref="ScrollingArea"/> of that width shows whole.</summary>
    public static float RowWidth(float areaWidth) => areaWidth - 36f;

    /// <summary>The object that holds a scrolling area's rows: in a grid when they have one height, else in a table.</summary>
    public static SceneObject List(ScrollView area, float? rowHeight = null, float spacing = 6f)
    {
        var list = area.Content.AddChild("List");
        if (rowHeight is { } height)
            list.Add(new Grid { CellSize = new Vector2(0f, height + spacing) });
        else
            list.Add(new Table { Axis = Axis.Vertical, Spacing = spacing });
        return list;
    }

    private static TBar Tracked<TBar>(TBar bar, Vector2 size, Color color) where TBar : ProgressBar
    {
        const float Rim = 9f;
        bool upright = size.Y > size.X;
        bar.Owner.Add(new Widget { Size = size });
        Image(bar.Owner, "Bar_Track", size.X, size.Y);
        bar.Direction = upright ? BarDirection.BottomToTop : BarDirection.LeftToRight;
        bar.Foreground = Image(bar.Owner, upright ? "Bar_FillUpright" : "Bar_Fill", size.X - Rim, size.Y - Rim).Tinted(color);
        return bar;
    }
}
