/*
 * Checks the game after each frame that is stepped, and counts what the run has reached. The log,
 * the wallet and a covered battle are checked most closely, the screens and the drawing only at
 * intervals of the frame count. A broken rule throws, which ends the seed's run.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Endurance;

public sealed partial class Monkey
{
    private const int FramesPerPicture = 16;
    private const int FramesPerLook = 4;
    private const int FramesToFade = 10;

    private readonly DrawList picture = new();
    private readonly HashSet<string> shownScreens = [];
    private string lastSituation = "";
    /// <summary>
    /// Frames in a row, so a single uncovered one starts the count again.
    /// </summary>
    private int coveredFrames;

    /// <summary>What must hold after every frame.</summary>
    private void Inspect()
    {
        ReadLog();
        var wallet = Model_Wallet.instance;
        if (wallet.CashCoins < 0 || wallet.CashStars < 0)
            throw new EnduranceException($"The wallet holds {wallet.CashCoins} coins and {wallet.CashStars} stars.");
        // The frame of a scene change leaves the covered count as it is and is neither looked at
        // nor drawn.
        if (Scenes.JustLoaded)
            return;

        bool isCovered = IsFighting
            && (Sight.Layout != Layout_Name.Gameplay_Field || Sight.Card is not null || Sight.Question is not null);
        coveredFrames = isCovered ? coveredFrames + 1 : 0;
        // Ten covered frames are let pass for a screen to fade; the eleventh throws.
        if (coveredFrames > FramesToFade)
            throw new EnduranceException($"The battle runs on under {Sight.Situation}.");
        if (played % FramesPerLook == 0)
            Look();
        if (played % FramesPerPicture == 0)
            Draw();
    }

    private void ReadLog()
    {
        foreach (var (level, message) in log.Take())
        {
            if (level == LogLevel.Error)
                throw new EnduranceException($"An error was logged: {message}");
            if (level == LogLevel.Warning)
                coverage.Count(Coverage.Warnings, message);
        }
    }

    private void Look()
    {
        foreach (var screen in Sight.Screens)
        {
            string name = Sight.NameOf(screen);
            // Add is true only if the screen was not shown at the last look, so one that stays
            // open counts once.
            bool appears = Sight.IsShown(screen) && shownScreens.Add(name);
            if (!Sight.IsShown(screen))
                shownScreens.Remove(name);
            // A screen that does not appear is still passed on, with 0.
            coverage.Count(Coverage.Screens, name, appears ? 1 : 0);
        }

        string situation = Sight.Situation;
        if (situation != lastSituation)
            coverage.Count(Coverage.Situations, lastSituation = situation);
    }

    private void Draw()
    {
        picture.Record(pixelsPerUnit: 1f);
        coverage.Count(Coverage.Totals, "draw lists");
        foreach (var vertex in picture.Vertices)
        {
            // One test serves both coordinates: if either is infinite or not a number, so is the
            // sum.
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y))
                throw new EnduranceException($"Something is drawn at {vertex.Position}.");
        }
    }
}
