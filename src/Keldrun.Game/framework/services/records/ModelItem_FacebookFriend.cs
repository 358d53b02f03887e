/*
 * Keeps a friend's social id and name, and derives a read-only record name from both: "Ann" and
 * "12" give "Ann-12".
 */
namespace Tarnwick.Vesk;

public class ModelItem_FacebookFriend : ModelItem_Record<ModelItem_FacebookFriend>
{
    public string socialID = "";
    public string socialName = "";

    public override string name
    {
        get => socialName + "-" + socialID;
        set { }
    }
}
