using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A row that tells of something: an icon, a header and a description.</summary>
public abstract class Item_Tidings<TMODELITEM> : Item_Record<TMODELITEM> where TMODELITEM : ModelItem_Record<TMODELITEM>
{
    public Label? labelHeader;
    public Label? labelDescription;
    public Sprite? spriteIcon;

    public string headerText { set => labelHeader?.Text = value; }
    public string descriptionText { set => labelDescription?.Text = value; }
    public string iconName { set => spriteIcon?.SpriteName = value; }
}
