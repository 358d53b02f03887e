namespace Keldrun.Baker.Pipeline;

/// <summary>One unit of baking. It runs again only when one of its inputs has changed.</summary>
/// <param name="Name">Shown in the progress, such as "Ground/017".</param>
/// <param name="Inputs">Files and folders, relative to the repository: its sources and the baker's code that paints it.</param>
/// <param name="Bake">Writes the job's files below the folder it is given, laid out as in the game's Assets folder.</param>
internal sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Action<string> Bake)
{
    /// <summary>Whatever else decides the result, when depending on a whole file would bake too often.</summary>
    public string Variant { get; init; } = "";

    /// <summary>Roughly its seconds on one core. The longest jobs start first.</summary>
    public float Cost { get; init; } = 1f;
}
