namespace Tarnwick.Keldrun;

/// <summary>The large pictures that only one screen shows. They have an atlas of their own.</summary>
public static class Showpiece
{
    public const string AtlasPath = "Atlases/Showpieces";

    public static Sprite Image(SceneObject parent, string spriteName)
    {
        var atlas = Resources.LoadAtlas(AtlasPath);
        atlas?.Texture.Zoom = 1f;
        atlas?.Texture.Preload();
        return parent.AddChild(spriteName).Add(new Sprite { Atlas = atlas, SpriteName = spriteName });
    }

    /// <summary>
    /// A backdrop of cloth, for a screen that has no window and would otherwise show the menu between its parts.
    /// </summary>
    public static SceneObject Curtain(SceneObject screen, Color dye)
    {
        screen.AddChild("Occluder").Add<Occluder>();
        Image(screen, "Curtain").Tinted(dye).Size = App.Screen.Size;
        return Theme.Backdrop(screen, darkness: 0.7f);
    }
}
