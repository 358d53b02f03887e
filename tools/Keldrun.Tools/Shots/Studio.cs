using Keldrun.Tools.Driving;

namespace Keldrun.Tools.Shots;

/// <summary>Runs the game in one language for series of shots, and proofreads each shot.</summary>
/// <param name="darkroom">Null to take no pictures, which needs no display.</param>
public sealed class Studio(string language, Darkroom? darkroom)
{
    private readonly LabelLint lint = new();
    private bool proofreads;

    public bool TakesPictures => darkroom is not null;

    /// <summary>Takes the series, and returns the faults of their labels.</summary>
    public IReadOnlyList<string> Take(IEnumerable<IShotSeries> chosen)
    {
        foreach (var series in chosen.Where(series => TakesPictures || series.ShowsGameTexts))
        {
            proofreads = series.ShowsGameTexts;
            series.Take(this);
        }

        return [.. lint.Faults.Select(fault => $"{language}: {fault}")];
    }

    /// <summary>Starts a fresh game in the chosen language, ending the one before.</summary>
    public GameDriver Start(RunOptions? options = null) =>
        new((options ?? new RunOptions()) with
        {
            Host = new HeadlessHost { SystemLanguage = language },
            IsDrawn = TakesPictures,
        });

    /// <summary>Plays on while drawing every frame, for what builds up in a picture, such as stains.</summary>
    public void Film(GameDriver game, float seconds)
    {
        for (float played = 0f; played < seconds; played += GameDriver.FrameSeconds)
        {
            game.Step();
            darkroom?.Expose();
        }
    }

    /// <summary>Clicks, takes the pointer away and lets the screen settle; then takes the shot, if one is named.</summary>
    public void Click(Component? button, string? shot = null, float seconds = 1f)
    {
        var robot = new PointerRobot();
        robot.Click(button!);
        robot.MoveTo(App.Screen.Max);
        robot.Wait(seconds);
        if (shot is not null)
            Shoot(shot);
    }

    public void Shoot(string name)
    {
        darkroom?.Print(name);
        Proofread(name);
    }

    /// <summary>A shot without a picture, for a screen that differs from another only in its words.</summary>
    public void Proofread(string name)
    {
        if (proofreads)
            lint.Inspect(name);
    }
}
