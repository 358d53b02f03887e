using Tarnwick.Keldrun;

namespace Keldrun.Desktop;

/// <summary>
/// Plays the first moments of each scene in a run that nobody sees, on a spare core. The runtime compiles code when it is first
/// called, and this way that has happened by the time the player comes to the scene.
/// </summary>
internal static class Rehearsal
{
    private const int FewestCores = 3;
    private const int Frames = 15;
    private const float FrameSeconds = 1f / 30f;

    /// <summary>The later scenes can wait, and loading them would hold up the real splash.</summary>
    private static readonly TimeSpan RoomForTheFirstFrame = TimeSpan.FromSeconds(0.4);

    public static void Begin()
    {
        if (Environment.ProcessorCount >= FewestCores)
            new Thread(Play) { Name = nameof(Rehearsal), IsBackground = true }.Start();
    }

    private static void Play()
    {
        try
        {
            using var run = Composition.Start(new RunOptions());
            var list = new DrawList();
            foreach (string scene in (string[])[SceneNames.Splash, SceneNames.Gameplay, SceneNames.Campaign])
            {
                Scenes.LoadNow(scene);
                PlayFrames(run, list);
                if (scene == SceneNames.Splash)
                    Thread.Sleep(RoomForTheFirstFrame);
            }

            foreach (var layout in (Layout_Name[])[Layout_Name.Campaign_Heroes, Layout_Name.Campaign_Awards])
            {
                Command_SwitchLayout.Instance.Show(layout);
                PlayFrames(run, list);
            }
        }
        catch (Exception)
        {
            // The real run meets the same fault, if it matters, and reports it.
        }
    }

    private static void PlayFrames(Run run, DrawList list)
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            run.Step(FrameSeconds);
            list.Record(pixelsPerUnit: 1f);
        }
    }
}
