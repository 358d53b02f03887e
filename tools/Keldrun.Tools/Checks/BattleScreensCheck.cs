using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>The texts and sprites whose names the briefing and the end screen put together.</summary>
public sealed class BattleScreensCheck : ICheck
{
    public string Name => "battle-screens";

    public void Inspect(Findings findings)
    {
        var counsels = Enumerable.Range(1, MediatorPanel_LevelEnd.Counsels);
        findings.RequireTexts("the end screen", counsels.SelectMany(number => new[] { $"Counsel_Victory_{number}", $"Counsel_Defeat_{number}" }));
        findings.RequireTexts("the pause menu", "DialogBox_Header_LevelRestart", "DialogBox_Message_LevelRestart");
        findings.RequireSprites(
            "the briefing", Findings.UiAtlas, Enum.GetNames<ModelItem_Mission.Difficulty>().Select(name => "Icon_Difficulty_" + name));
    }
}
