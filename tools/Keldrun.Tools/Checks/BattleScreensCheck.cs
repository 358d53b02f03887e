/*
 * Requires the numbered counsels of the end screen, the restart dialog's texts and one briefing
 * icon for each mission difficulty.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>The texts and sprites whose names the briefing and the end screen put together.</summary>
public sealed class BattleScreensCheck : ICheck
{
    public string Name => "battle-screens";

    public void Inspect(Findings findings)
    {
        // Numbers start at 1 and include the last, so raising Counsels by one demands one more
        // victory text and one more defeat text.
        for (int number = 1; number <= MediatorPanel_LevelEnd.Counsels; number++)
            findings.RequireTexts("the end screen", $"Counsel_Victory_{number}", $"Counsel_Defeat_{number}");
        findings.RequireTexts("the pause menu", "DialogBox_Header_LevelRestart", "DialogBox_Message_LevelRestart");
        foreach (string difficulty in Enum.GetNames<ModelItem_Mission.Difficulty>())
            findings.RequireSprites("the briefing", Findings.UiAtlas, "Icon_Difficulty_" + difficulty);
    }
}
