using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A full row about a player: a picture, a name and a line under it.</summary>
public abstract class Item_Person<TMODELITEM> : Item_Pictured<TMODELITEM> where TMODELITEM : ModelItem_Record<TMODELITEM>
{
    public Label? labelHeader;
    public Label? labelDescription;

    public string headerText { set => labelHeader?.Text = value; }
    public string descriptionText { set => labelDescription?.Text = value; }
}
