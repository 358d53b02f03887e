using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// The words in which every layout is written. Each call adds one finished piece at the origin of a parent, and
/// <see cref="Placing"/> moves it into place. Sizes are those that the eye sees: shadows reach beyond them.
/// </summary>
public static partial class Theme
{
    /// <summary>How far a window's content keeps from its outer edge.</summary>
    public const float WindowPadding = 44f;

    /// <summary>The root of a screen, with its view and the animator that shows and hides it.</summary>
    public static TView Screen<TView>(SceneObject parent) where TView : View_Panel<TView>, new()
    {
        var root = parent.AddChild(typeof(TView).Name);
        var view = root.Add<TView>();
        var motion = new ScreenMotion(
            view.OnStartAnimationClip, view.OnEndAnimationClip, () => view.activeDefault || view.activeAnytime);
        root.Add(motion).AddStatesTo(root.Add<Animator>());
        return view;
    }

    /// <summary>Blurs all that the screen has drawn so far, and all behind it, while its animator is in state 2.</summary>
    /// <param name="foremost">A later screen, to be blurred along with it.</param>
    public static Blur BlurOver(SceneObject screen, SceneObject? foremost = null) =>
        screen.Get<ScreenMotion>()!.Blur = (foremost ?? screen).AddChild("Blur").Add(new Blur { Amount = 0f, Enabled = false });

    /// <summary>Darkens what is behind a screen and keeps the pointer from it. This is a view's <c>widgetLock</c>.</summary>
    public static SceneObject Backdrop(SceneObject screen, float darkness = 0.7f)
    {
        screen.Get<ScreenMotion>()?.IsModal = true;
        var shade = Image(screen, "Vignette", App.Screen.Width, App.Screen.Height);
        shade.Color = Colors.Night.WithAlpha(darkness);
        shade.BlocksPointer = true;
        shade.Owner.Name = "Backdrop";
        return shade.Owner;
    }

    /// <summary>A timber frame that rises into place. Write in ink on parchment, and in light colours on a dark one.</summary>
    public static SceneObject Window(SceneObject screen, float width, float height, bool dark = false)
    {
        var window = Frame(screen, dark ? FrameStyle.DarkWindow : FrameStyle.Window, width, height);
        window.Name = "Window";
        window.Get<Widget>()!.BlocksPointer = true;
        Image(window, "Ornament_Flourish").At(0f, 11f - height / 2f);
        return window.SlidesFrom(0f, -36f);
    }

    /// <summary>A ribbon across the top edge of a window. It reaches 40 units into it.</summary>
    public static Label Title(SceneObject window, string? key = null, RibbonColor color = RibbonColor.Red)
    {
        const float Widest = 580f, CornerRoom = 150f;
        var bounds = window.Get<Widget>()!.Bounds;
        return Ribbon(window, MathF.Min(Widest, bounds.Width - CornerRoom), key, color).HolderAt(0f, bounds.Top - 6f);
    }

    /// <summary>A banner with a title on it. Place it with <c>HolderAt</c>.</summary>
    public static Label Ribbon(SceneObject parent, float width, string? key = null, RibbonColor color = RibbonColor.Red)
    {
        const float Tails = 124f;
        var ribbon = Image(parent, $"Ribbon_{color}", width, 0f).Owner;
        return Label(ribbon, TextStyle.Title, width - Tails, 46f, key).At(0f, 1f);
    }

    public static SceneObject Frame(SceneObject parent, FrameStyle style, float width, float height)
    {
        var frame = parent.AddChild(style.SpriteName);
        Dress(frame, style, width, height);
        return frame;
    }

    /// <summary>Gives an empty object, such as a template's row, its size and its frame.</summary>
    /// <returns>The frame's picture.</returns>
    public static Sprite Dress(SceneObject target, FrameStyle style, float width, float height)
    {
        target.Add(new Widget { Size = new Vector2(width, height) });
        return Image(target, style.SpriteName, width + 2f * style.Margin.X, height + 2f * style.Margin.Y);
    }

    /// <summary>A sprite of the UI atlas, stretched. A side of 0 keeps the sprite's own.</summary>
    public static Sprite Image(SceneObject parent, string? spriteName, float width = 0f, float height = 0f) =>
        parent.AddChild(spriteName ?? "Image").Add(new Sprite { SpriteName = spriteName, Size = new Vector2(width, height) });

    /// <summary>A sprite fitted into a square, whatever sprite it is given later.</summary>
    public static Sprite Icon(SceneObject parent, string? spriteName, float size) =>
        parent.AddChild("Icon").Add(new Sprite { SpriteName = spriteName, Size = new Vector2(size), KeepsAspect = true });

    /// <summary>An icon on a brass-rimmed roundel. Place it with <c>HolderAt</c>.</summary>
    public static Sprite Medallion(SceneObject parent, string? spriteName, float size) =>
        Icon(Image(parent, "Frame_Medallion", size, size).Owner, spriteName, size * 0.66f);

    /// <summary>A framed picture of a player, with a likeness in its place until it has a texture. Use <c>HolderAt</c>.</summary>
    public static Picture Portrait(SceneObject parent, float size)
    {
        var holder = Icon(parent, "Icon_Avatar", size).Owner;
        var picture = holder.AddChild("Picture").Add(new Picture { Size = new Vector2(size * 0.84f) });
        Frame(holder, FrameStyle.Picture, size * 0.92f, size * 0.92f);
        return picture;
    }

    /// <summary>A hero standing about, 280 units tall before scaling.</summary>
    public static SceneObject Figure(SceneObject parent, string hero, float scale = 1f)
    {
        var figure = parent.AddChild(hero);
        figure.Scale = new Vector2(scale);
        if (Resources.LoadAtlas("Atlases/Item_Model" + hero) is { } poses)
            figure.Add(new ModelView(poses) { Zoom = scale });
        return figure;
    }

    public static Sprite Divider(SceneObject parent, float width) => Image(parent, "Ornament_Divider", width, 0f);

    /// <summary>A text that fits itself into the box. A side of 0 is as long as the text needs.</summary>
    /// <param name="key">Of the localised text; without one the label starts empty.</param>
    public static Label Label(SceneObject parent, TextStyle style, float width, float height = 0f, string? key = null) =>
        parent.AddChild("Label").Add(new Label
        {
            Text = key is null ? "" : IServiceLocalization_Local.instance.Get(key),
            Size = new Vector2(width, height),
            Face = style.Face,
            FontSize = style.Size,
            MinFontSize = MathF.Min(style.Size, TextStyle.SmallestSize),
            Color = style.Color,
            Outline = style.Outline,
            Shadow = style.Shadow,
            Wraps = style.Wraps,
            LineSpacing = style.LineSpacing,
        });

    /// <summary>
    /// Keeps its children side by side around its own position, closing the gaps of those that are switched off.
    /// </summary>
    public static SceneObject Line(SceneObject parent, float spacing) =>
        parent.AddChild("Line")
            .Add(new Table { Axis = Axis.Horizontal, Spacing = spacing, Pivot = 0.5f, FollowsChildren = true }).Owner;
}
