namespace Keldrun.Tools.Driving;

/// <summary>Lets a run read a text of the caller's in place of one of the game's files.</summary>
public static class StandInTexts
{
    /// <param name="text">Null makes the resource missing.</param>
    public static RunOptions WithText(this RunOptions options, string path, string? text) =>
        options with { Texts = new Dictionary<string, string?>(options.Texts) { [path] = text } };
}
