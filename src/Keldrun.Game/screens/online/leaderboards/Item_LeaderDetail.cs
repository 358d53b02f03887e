using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_LeaderDetail : Item_Person<ModelItem_Leader>
{
    /// <summary>Shown in the player's own row.</summary>
    public SceneObject? widgetOwn;

    /// <summary>Shown in the row of the board's best.</summary>
    public SceneObject? widgetFirst;

    /// <summary>The rank once more, large enough to run the eye down.</summary>
    public Label? labelRank;

    protected override string? facebookID => model!.FBID;

    protected override void OnChange()
    {
        headerText = model!.userName;
        descriptionText = string.Create(CultureInfo.InvariantCulture, $"#{model.rank} - {model.score} {model.when}");
        labelRank?.Text = model.rank.ToString(CultureInfo.InvariantCulture);
        widgetOwn?.Active = model.userID == IService_GameSparks.instance.userID;
        widgetFirst?.Active = model.rank == 1;
    }
}
