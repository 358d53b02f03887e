/*
 * Shows one inbox message as a row: it copies the model's texts and icon into the row's own fields
 * and passes a click on the dismiss button, with the model, to the subscribers.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_Message : Item_Tidings<ModelItem_Message>
{
    public Button? buttonDismiss;

    public event Action<ModelItem_Message>? onClickButtonDismiss;

    public void OnClickButtonDismiss() => onClickButtonDismiss?.Invoke(model!);

    protected override void OnInit()
    {
        base.OnInit();
        buttonDismiss?.Clicked.Set(this, nameof(OnClickButtonDismiss));
    }

    protected override void OnFree()
    {
        base.OnFree();
        buttonDismiss?.Clicked.Clear();
    }

    /// <summary>
    /// A missing header becomes an empty text; the other two are copied as they are.
    /// </summary>
    protected override void OnChange() =>
        (headerText, descriptionText, iconName) = (model!.headerText ?? "", model.descriptionText, model.iconName);
}
