/*
 * Checks that each note's description text and icon exist; the table as a whole has no further
 * rules here.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

public sealed class NotesCheck : TableCheck<ModelHost_Notes, ModelItem_Note>
{
    public override string Name => "notes";

    protected override void InspectEntry(Findings findings, string where, ModelItem_Note note)
    {
        findings.RequireTexts(where, note.descKey);
        findings.RequireSprites(where, Sprite.DefaultAtlas, note.icon);
    }
}
