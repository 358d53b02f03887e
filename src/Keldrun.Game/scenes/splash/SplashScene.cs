namespace Tarnwick.Keldrun;

public static class SplashScene
{
    private static readonly string[] SlowAtlases = [Sprite.DefaultAtlas, "Atlases/Objects", "Atlases/Decor"];

    public static void Build(SceneObject scene)
    {
        // They are decoded while the title is up, so that the first battle does not have to wait for them.
        foreach (string path in SlowAtlases)
            Resources.LoadAtlas(path)?.Texture.Preload();

        SplashLayout.Build(scene);
        DialogBoxLayout.Build(scene);
        MessageBoxLayout.Build(scene, MessageBoxLayout.AlongBottom);
        scene.AddChild("Context").Add<ContextView_Loadscreen>();
    }
}
