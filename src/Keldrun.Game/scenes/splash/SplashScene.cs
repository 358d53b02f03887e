/*
 * Builds the first scene: the preloader, the splash, the two boxes, and last the context that
 * binds the splash's mediator.
 */
namespace Tarnwick.Keldrun;

public static class SplashScene
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Preloader").Add<BattlePreloader>();
        SplashLayout.Build(scene);
        DialogBoxLayout.Build(scene);
        MessageBoxLayout.Build(scene, MessageBoxLayout.AlongBottom);
        scene.AddChild("Context").Add<ContextView_Loadscreen>();
    }
}
