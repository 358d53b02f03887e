namespace Tarnwick.Vesk;

/// <summary>A friend as the backend knows them. An outside account that is not linked has no id.</summary>
public class ModelItem_GameSparksFriend : ModelItem_Record<ModelItem_GameSparksFriend>
{
    public string playerID { get; set; } = "";
    public string playerName { get; set; } = "";
    public string? FBID { get; set; }
    public string? GCID { get; set; }
    public string? GYID { get; set; }
    public string? KOID { get; set; }

    public override string name
    {
        get => playerName + "-" + playerID;
        set { }
    }
}
