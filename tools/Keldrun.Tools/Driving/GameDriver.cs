using Keldrun.Desktop;

namespace Keldrun.Tools.Driving;

/// <summary>The whole game without a window, stepped frame by frame by a test or a tool.</summary>
public sealed class GameDriver(RunOptions? options = null) : IDisposable
{
    public const int FramesPerSecond = 30;
    public const float FrameSeconds = 1f / FramesPerSecond;

    public Run Run { get; } = Composition.Start(options ?? new RunOptions());

    /// <summary>Loads a scene and plays its first frame.</summary>
    public GameDriver Open(string scene)
    {
        Scenes.LoadNow(scene);
        return Step();
    }

    /// <summary>Opens a scene that the game does not have.</summary>
    public GameDriver Open(Action<SceneObject> build)
    {
        const string Name = "Made up";
        Scenes.Register(Name, build);
        return Open(Name);
    }

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Run.Step(FrameSeconds);
        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">It did not come true within that much game time.</exception>
    public GameDriver WaitUntil(Func<bool> condition, float mostSeconds = 30f)
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > mostSeconds)
                throw new TimeoutException($"Still waiting after {mostSeconds} s in the scene {Scenes.CurrentName}.");
            Step();
        }

        return this;
    }

    public void Dispose() => Run.Dispose();
}
