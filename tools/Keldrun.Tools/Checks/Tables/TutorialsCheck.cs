/*
 * Checks that each tutorial step has its text, and that the table holds the steps the battle asks
 * for.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

public sealed class TutorialsCheck : TableCheck<ModelHost_Tutorials, ModelItem_Tutorial>
{
    public override string Name => "tutorials";

    protected override void InspectEntry(Findings findings, string where, ModelItem_Tutorial step) =>
        findings.RequireTexts(where, step.keyText);

    protected override void InspectWhole(Findings findings, ModelHost_Tutorials host)
    {
        // Only missing steps are reported; a step in the table that TutorialSteps does not list
        // passes.
        foreach (string step in TutorialSteps.All.Except(host.keyCollection))
            findings.Add(Table, $"the battle asks for the step {step}, which is missing");
    }
}
