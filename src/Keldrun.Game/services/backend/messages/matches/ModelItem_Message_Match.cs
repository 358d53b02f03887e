/*
 * Common part of the match messages: the kind chooses one text, used as header and description
 * both, and its argument is the short code that Fill reads.
 */
using Keldrun.Online;

namespace Tarnwick.Keldrun;

public abstract class ModelItem_Message_Match(string kind) : ModelItem_Message_Typed
{
    public string matchShortCode = "";

    public override string headerText => Texts.Format("Message_Header_" + kind, matchShortCode);

    public override string descriptionText => headerText;

    internal override void Fill(ServiceData data) => matchShortCode = data.Text("matchShortCode") ?? "";
}
