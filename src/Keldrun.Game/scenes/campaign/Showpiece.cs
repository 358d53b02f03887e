namespace Tarnwick.Keldrun;

/// <summary>The large pictures that only one screen shows. They have an atlas of their own, which is read when first drawn.</summary>
public static class Showpiece
{
    public const string AtlasPath = "Atlases/Showpieces";

    public static Sprite Image(SceneObject parent, string spriteName) =>
        parent.AddChild(spriteName).Add(new Sprite { Atlas = Resources.LoadAtlas(AtlasPath), SpriteName = spriteName });

    /// <summary>A backdrop of cloth, for a screen that has no window and would otherwise show the menu between its parts.</summary>
    public static SceneObject Curtain(SceneObject screen, Color dye)
    {
        Image(screen, "Curtain").Tinted(dye).Size = App.Screen.Size;
        return Theme.Backdrop(screen, darkness: 0.7f);
    }
}
