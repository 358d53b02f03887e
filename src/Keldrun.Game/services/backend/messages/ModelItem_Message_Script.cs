using Keldrun.Online;

namespace Tarnwick.Keldrun;

/// <summary>
/// A message from one of the backend's scripts. Its code chooses the text, which is header and description both.
/// </summary>
public sealed class ModelItem_Message_Script : ModelItem_Message_Typed
{
    public string extCode = "";

    public override string headerText => Texts.Format("Message_Header_Script_" + extCode, summary);

    public override string descriptionText => headerText;

    internal override void Fill(ServiceData data) => extCode = data.Text("extCode") ?? "";
}
