namespace Tarnwick.Keldrun;

public static partial class Theme
{
    private const string HoverSound = "Audio/Button_Hover";
    private const string ClickSound = "Audio/Button_Click";
    private const float ButtonShadow = 6f;

    private static readonly StateLook Dimmed = new() { Tint = new Color(0.7f, 0.7f, 0.7f) };

    /// <summary>A long button with a text, and an icon before it if one is named.</summary>
    public static Button TextButton(
        SceneObject parent, string? key,
        float width = 220f, ButtonColor color = ButtonColor.Green, string? icon = null, float height = 56f)
    {
        const float Padding = 14f;
        var button = Pressable(parent, key ?? "Button", new Vector2(width, height));
        var face = FaceOf(button);
        SwapsSprites(button, Image(face, null, width + 2f * ButtonShadow, height + 2f * ButtonShadow), "Button", color);

        float iconSize = icon is null ? 0f : height * 0.66f;
        if (icon is not null)
            Icon(face, icon, iconSize).At(Padding + (iconSize - width) / 2f, 0f);
        Label(face, TextStyle.Button, width - iconSize - 2f * Padding, height - 10f, key).At(iconSize / 2f, 1f);
        return button;
    }

    /// <summary>A round button with an icon, and under it a caption that says what it does.</summary>
    public static Button RoundButton(
        SceneObject parent, string icon, string? captionKey,
        float size = 72f, ButtonColor color = ButtonColor.Wood, float captionWidth = 124f)
    {
        const float PlateToFace = 7f / 6f, CaptionHeight = 22f;
        float height = captionKey is null ? size : size + CaptionHeight;
        var button = Pressable(parent, captionKey ?? icon, new Vector2(size, height));
        button.Owner.Get<Widget>()!.Pivot = new Vector2(0.5f, 1f - size / 2f / height);

        var face = FaceOf(button);
        SwapsSprites(button, Image(face, null, size * PlateToFace, size * PlateToFace), "Round", color);
        Icon(face, icon, size * 0.7f);
        if (captionKey is not null)
        {
            Label(face, TextStyle.Caption with { Wraps = false }, captionWidth, 0f, captionKey)
                .Hanging().At(0f, 2f - size / 2f);
        }

        return button;
    }

    /// <summary>The cross on the upper right corner of a window.</summary>
    public static Button CloseButton(SceneObject window)
    {
        var button = RoundButton(window, "Button_Close", null, 58f, ButtonColor.Red);
        button.Icon.Size = new Vector2(32f);
        var corner = window.Get<Widget>()!.Bounds.Max;
        return button.At(corner.X - 12f, corner.Y - 12f);
    }

    /// <summary>Makes a button of something that has a size already: a row, a card or a label.</summary>
    public static Button Clickable(SceneObject target)
    {
        var button = target.Add<Button>();
        target.Add(new ControlLook
        {
            HoverSound = HoverSound,
            ClickSound = ClickSound,
            Hover = new StateLook { Glow = 0.1f },
            Pressed = new StateLook { Tint = new Color(0.8f, 0.8f, 0.8f) },
            Disabled = Dimmed,
        });
        return button;
    }

    /// <summary>Gives a button two badges, hidden at first: a caption on its upper left and a warning on its right.</summary>
    public static Item_SmartButton SmartButton(Button button)
    {
        var bounds = button.Owner.Get<Widget>()!.Bounds;
        var smart = new Item_SmartButton { button = button };
        (smart.widgetCaption, smart.labelCaption, smart.vfxCaption) = HiddenBadge("Badge_Blue", bounds.Left + 8f);
        (smart.widgetWarning, smart.labelWarning, smart.vfxWarning) = HiddenBadge("Badge_Red", bounds.Right - 8f);
        return button.Owner.Add(smart);

        (Widget, Label, ParticleSystem) HiddenBadge(string spriteName, float x)
        {
            var label = Badge(button.Owner, spriteName);
            var badge = label.Owner.Parent!.At(x, bounds.Top - 8f);
            badge.Active = false;
            return (badge.Get<Widget>()!, label, Sparkles(badge, 44f, 44f));
        }
    }

    /// <summary>A small plate that widens with its text. Place it with <c>HolderAt</c>.</summary>
    /// <param name="spriteName">"Badge_Red", "Badge_Green" or "Badge_Blue".</param>
    public static Label Badge(SceneObject parent, string spriteName = "Badge_Red")
    {
        var plate = Image(parent, spriteName);
        var label = Label(plate.Owner, TextStyle.Caption, 0f);
        plate.Owner.Add(new WidthFollower(plate, label));
        return label;
    }

    /// <summary>One of the wallet's balances on a dark chip.</summary>
    public static Item_WalletCurrency Wallet(SceneObject parent, Model_Wallet.Currency currency, float width = 150f)
    {
        var chip = Frame(parent, FrameStyle.Chip, width, 38f);
        string symbol = $"Currency_{currency}";
        return chip.Add(new Item_WalletCurrency
        {
            currency = currency,
            labelCash = Label(chip, TextStyle.Number, width - 20f, 34f).RightAt(width / 2f - 9f, 0f),
            fxCashUp = Fountain(chip, symbol),
            fxCashDown = Spill(chip, symbol),
            acCashUp = AudioClip.Load("Audio/Cash_Up"),
            acCashDown = AudioClip.Load("Audio/Cash_Down"),
        });
    }

    // Only the face shrinks under a press, so that a press at the very edge still ends on the button.
    private static Button Pressable(SceneObject parent, string name, Vector2 size)
    {
        var owner = parent.AddChild(name);
        owner.Add(new Widget { Size = size });
        var button = owner.Add<Button>();
        var face = owner.AddChild("Face");
        owner.Add(new ControlLook { Face = face, HoverSound = HoverSound, ClickSound = ClickSound, Disabled = Dimmed });
        return button;
    }

    private static SceneObject FaceOf(Button button) => button.Owner.Get<ControlLook>()!.Face!;

    private static void SwapsSprites(Button button, Sprite plate, string shape, ButtonColor color)
    {
        var look = button.Owner.Get<ControlLook>()!;
        string prefix = $"Frame_{shape}_{color}";
        plate.SpriteName = prefix + "_Normal";
        look.Background = plate;
        look.Normal = new StateLook { SpriteName = plate.SpriteName };
        look.Hover = new StateLook { SpriteName = prefix + "_Hover", Glow = 0.06f };
        look.Pressed = new StateLook { SpriteName = prefix + "_Pressed", Scale = 0.96f };
        look.Disabled = Dimmed with { SpriteName = $"Frame_{shape}_Disabled" };
    }
}
