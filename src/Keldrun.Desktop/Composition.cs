using Tarnwick.Keldrun;

namespace Keldrun.Desktop;

/// <summary>The one place where the engine, the outside services and the game are wired together.</summary>
public static class Composition
{
    /// <summary>Starts a run of the whole game, with no scene loaded yet.</summary>
    public static Run Start(RunOptions options)
    {
        var run = Run.Start(options);
        OnlineWiring.Install(run);
        Scenes.Register(SceneNames.Splash, SplashScene.Build);
        Scenes.Register(SceneNames.Campaign, CampaignScene.Build);
        Scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        return run;
    }

    /// <summary>Loads the scene that the game opens with.</summary>
    /// <exception cref="ResourceException">A table or a text file is faulty.</exception>
    public static void OpenFirstScene()
    {
        Localization.ReadAll();
        Scenes.LoadNow(SceneNames.Splash);
        Log.Info($"The language is {Localization.Language}.");
    }
}
