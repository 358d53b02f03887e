/*
 * Copies a note's icon and description into its row when the item is initialised.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_Note : Item<ModelItem_Note>
{
    public Sprite? spriteIcon;
    public Label? labelText;

    protected override void OnInit()
    {
        base.OnInit();
        spriteIcon?.SpriteName = model!.icon;
        labelText?.Text = model!.descText;
    }
}
