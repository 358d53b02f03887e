/*
 * Keeps the scene names for Scenes.Load in one place, so that callers share one spelling.
 */
namespace Tarnwick.Keldrun;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Campaign = "Campaign";
    public const string Gameplay = "Gameplay";
}
