/*
 * Requires the atlas that ObjectSprites names to hold every sprite that it lists.
 */
using Keldrun.Tools.Sheets;

namespace Keldrun.Tools.Checks;

public sealed class ObjectsCheck : ICheck
{
    public string Name => "objects";

    public void Inspect(Findings findings) => findings.RequireSprites("the battlefield", ObjectSprites.Atlas, ObjectSprites.All);
}
