/*
 * Shows a friend's words under the friend's name; Fill reads both from the client's data and puts
 * an empty string for whatever is missing, so the texts never get null.
 */
using Keldrun.Online;

namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_Friend : ModelItem_Message_Typed
{
    public string senderID = "";
    public string senderName = "";
    public string message = "";

    public override string headerText => Texts.Format("Message_Header_Friend", senderName);

    public override string descriptionText => Texts.Format("Message_Description_Friend", senderName, message);

    internal override void Fill(ServiceData data)
    {
        senderID = data.Text("fromId") ?? "";
        senderName = data.Text("who") ?? "";
        message = data.Text("message") ?? "";
    }
}
