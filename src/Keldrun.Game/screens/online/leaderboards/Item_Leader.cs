using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The compact row of the menu's two small boards.</summary>
public sealed class Item_Leader : Item_Pictured<ModelItem_Leader>
{
    public Label? labelRank;
    public Label? labelCounter;

    /// <summary>Shown in the player's own row.</summary>
    public SceneObject? widgetOwn;

    /// <summary>Reserved: the picture is fetched with the record's id.</summary>
    public string? _FBID;

    public string rankText { set => labelRank?.Text = value; }
    public string counterText { set => labelCounter?.Text = value; }

    protected override string? facebookID => model!.FBID;

    protected override void OnChange()
    {
        rankText = "#" + model!.rank.ToString(CultureInfo.InvariantCulture);
        counterText = model.score.ToString(CultureInfo.InvariantCulture);
        widgetOwn?.Active = model.userID == IService_GameSparks.instance.userID;
    }
}
