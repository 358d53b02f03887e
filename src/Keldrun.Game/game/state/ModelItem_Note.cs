/*
 * Reads a tip's icon and text key from JSON; only the key is stored, and descText looks the text
 * up on each read.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A tip on the notes screen.</summary>
public sealed class ModelItem_Note : ModelItem<ModelItem_Note>
{
    public string icon { get; private set; } = "";
    public string descKey { get; private set; } = "";
    public string descText => Texts.Get(descKey);

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        icon = jo.RequiredText("Icon");
        descKey = jo.RequiredText("Text");
    }
}
