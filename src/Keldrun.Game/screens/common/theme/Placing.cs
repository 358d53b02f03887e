namespace Tarnwick.Keldrun;

/// <summary>Finishing touches that chain onto the pieces of the <see cref="Theme"/>.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y)
        {
            target.Position = new Vector2(x, y);
            return target;
        }

        /// <summary>Makes it come from that far away as its screen is shown, and leave the same way.</summary>
        public SceneObject SlidesFrom(float x, float y) => target.Add(new Entrance(new Vector2(x, y))).Owner;
    }

    extension<T>(T component) where T : Component
    {
        public T At(float x, float y)
        {
            component.Owner.At(x, y);
            return component;
        }

        /// <summary>Moves the ribbon, roundel, plate or well that it sits on, and so itself.</summary>
        public T HolderAt(float x, float y)
        {
            component.Owner.Parent!.At(x, y);
            return component;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }
    }

    extension(Label label)
    {
        /// <summary>Sets the text flush left, with its left edge at that point.</summary>
        public Label LeftAt(float x, float y) => Flush(label, TextAlignment.Left, 0f).At(x, y);

        /// <summary>Sets the text flush right, with its right edge at that point.</summary>
        public Label RightAt(float x, float y) => Flush(label, TextAlignment.Right, 1f).At(x, y);

        /// <summary>Makes the text begin at its position and grow downwards.</summary>
        public Label Hanging()
        {
            label.VerticalAlignment = VerticalAlignment.Top;
            label.Pivot = label.Pivot with { Y = 1f };
            return label;
        }
    }

    extension(Button button)
    {
        /// <summary>The text on or under one of the theme's buttons.</summary>
        public Label Caption => button.Owner.Find("Face/Label")!.Get<Label>()!;

        /// <summary>The icon of one of the theme's buttons.</summary>
        public Sprite Icon => button.Owner.Find("Face/Icon")!.Get<Sprite>()!;
    }

    private static Label Flush(Label label, TextAlignment side, float pivot)
    {
        label.Alignment = side;
        label.Pivot = label.Pivot with { X = pivot };
        return label;
    }
}
