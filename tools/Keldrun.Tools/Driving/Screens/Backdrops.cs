namespace Keldrun.Tools.Driving;

/// <summary>What stands behind a screen that is shown in a made-up scene.</summary>
public static class Backdrops
{
    public static void AddBlurredGround(SceneObject root)
    {
        var ground = Resources.LoadTexture("Textures/Level_001");
        root.AddChild("Ground").Add(new Picture { Texture = ground, Size = new Vector2(App.Screen.Width) });
        root.AddChild("Blur").Add<Blur>();
    }
}
