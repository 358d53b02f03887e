/*
 * Checks each award's name, texts, icon and levels, and then that no counter is left without an
 * award.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tools.Checks;

public sealed class AwardsCheck : TableCheck<ModelHost_Awards, ModelItem_Award>
{
    private static readonly string[] Counters = Enum.GetNames<ModelItem_Award.Counters>();

    public override string Name => "awards";

    protected override void InspectEntry(Findings findings, string where, ModelItem_Award award)
    {
        findings.Require(Counters.Contains(award.name), where, "no counter has this name");
        findings.RequireTexts(where, award.headerKey, award.descriptionKey);
        findings.RequireSprites(where, Sprite.DefaultAtlas, award.iconName);

        // Starting from 0 forces the first target to be at least 1. Targets must rise strictly:
        // 10, 20, 20 is reported at the third level.
        int previous = 0;
        foreach (var level in Enumerable.Range(ModelItem_Award.MinLevel, ModelItem_Award.MaxLevel).Select(award.GetLevel))
        {
            findings.Require(level.target > previous, where, $"the target of level {level.num} must be above {previous}");
            findings.Require(level is { rewardCoins: >= 0, rewardStars: >= 0 }, where,
                $"level {level.num} has a negative reward");
            previous = level.target;
        }
    }

    protected override void InspectWhole(Findings findings, ModelHost_Awards host)
    {
        // The reverse of the name test in InspectEntry. TableCheck gets here only when the table
        // loaded without faults, so a dropped entry is not reported again as a missing award.
        foreach (string counter in Counters.Except(host.keyCollection))
            findings.Add(Table, $"the counter {counter} has no award");
    }
}
