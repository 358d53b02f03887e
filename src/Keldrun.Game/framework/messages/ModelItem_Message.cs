namespace Tarnwick.Vesk;

/// <summary>A message from the backend. Each kind of message knows how to show itself.</summary>
public class ModelItem_Message : ModelItem_Record<ModelItem_Message>
{
    public string messageID = "";

    /// <summary>The backend's name for the kind, such as ".FriendMessage"; null when it sent none.</summary>
    public string? messageType;

    public bool notification;
    public string summary = "";

    public override string name
    {
        get => messageID;
        set { }
    }

    public virtual string? headerText => messageType;

    public virtual string descriptionText => $"{summary} ({messageID})";

    public virtual string iconName => "Icon_Yellow_Message";

    public void FromJSON(string jsonString) => FromJSON(RecordJSON.Parse(jsonString));

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        jo.Read("messageId", ref messageID);
        jo.Read("@class", ref messageType);
        jo.Read("notification", ref notification);
        jo.Read("summary", ref summary);
    }
}
