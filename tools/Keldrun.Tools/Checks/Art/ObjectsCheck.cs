/*
 * Requires the atlas of battlefield objects to hold every sprite that ObjectSprites.All lists.
 */
using Keldrun.Tools.Sheets;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

public sealed class ObjectsCheck : ICheck
{
    public string Name => "objects";

    public void Inspect(Findings findings) =>
        findings.RequireSprites("the battlefield", FieldSprites.ObjectsAtlas, ObjectSprites.All);
}
