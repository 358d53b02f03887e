/*
 * Requires an icon in the UI atlas for each name in the mission difficulty enum, so a new
 * difficulty needs a sprite too.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>The sprites whose names the briefing puts together.</summary>
public sealed class BattleScreensCheck : ICheck
{
    public string Name => "battle-screens";

    public void Inspect(Findings findings)
    {
        foreach (string difficulty in Enum.GetNames<ModelItem_Mission.Difficulty>())
            findings.RequireSprites("the briefing", Findings.UiAtlas, "Icon_Difficulty_" + difficulty);
    }
}
