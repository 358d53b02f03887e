namespace Keldrun.Tools.Checks;

/// <summary>The sprites of the battle field that the general lints cannot find in its code.</summary>
public sealed class FieldCheck : ICheck
{
    private const string Where = "the battle field";

    public string Name => "field";

    public void Inspect(Findings findings)
    {
        string[] marks = ["Ring", "Target", "Barred", "Wave", "Dot", "Plate", "PlateLight"];
        findings.RequireSprites(Where, Findings.UiAtlas, marks.Select(mark => $"Field_{mark}"));
    }
}
