using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>The texts and sprites of the battle field that the general lints cannot find in its code.</summary>
public sealed class FieldCheck : ICheck
{
    private const string Where = "the battle field";

    public string Name => "field";

    public void Inspect(Findings findings)
    {
        foreach (var meter in new[] { Enum_Boosts.WarEnergy, Enum_Boosts.WarTrophy })
            findings.RequireTexts(Where, $"Field_Meter_{meter}", $"Field_Hint_{meter}");
        foreach (string topic in new[] { "LevelExit", "LevelFailed" })
            findings.RequireTexts(Where, $"DialogBox_Header_{topic}", $"DialogBox_Message_{topic}");

        string[] marks = ["Ring", "Target", "Barred", "Wave", "Dot", "Plate", "PlateLight"];
        findings.RequireSprites(Where, Findings.UiAtlas, marks.Select(mark => $"Field_{mark}"));
    }
}
