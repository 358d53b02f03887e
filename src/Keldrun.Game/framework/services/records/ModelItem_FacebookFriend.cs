namespace Tarnwick.Vesk;

public class ModelItem_FacebookFriend : ModelItem<ModelItem_FacebookFriend>
{
    public string socialID = "";
    public string socialName = "";
    public Action? onChange;

    public override string name
    {
        get => socialName + "-" + socialID;
        set { }
    }
}
