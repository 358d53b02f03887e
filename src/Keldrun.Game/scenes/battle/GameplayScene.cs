namespace Tarnwick.Keldrun;

/// <summary>The battle scene's screens, from the back to the front.</summary>
public static class GameplayScene
{
    public static void Build(SceneObject scene)
    {
        FieldLayout.Build(scene);
        LevelTutorialLayout.Build(scene);
        LevelStartLayout.Build(scene);
        LevelEndLayout.Build(scene);
        OptionsLayout.Build(scene, withAuthors: false);
        NotesLayout.Build(scene);
        Gameplay.NavigatorLayout.Build(scene);
        DialogBoxLayout.Build(scene);
        MessageBoxLayout.Build(scene, MessageBoxLayout.AlongBottom);
        StandInLayout.Build(scene);
        Theme.FadeIn(scene);

        // Last, so that every widget exists when it binds the screens and loads the level.
        scene.AddChild("Context").Add<ContextView_Gameplay>();
    }
}
