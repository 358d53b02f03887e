/*
 * Shows one Facebook friend as a row and hands its button clicks on as events that carry the bound
 * model. The inherited OnInit binds the record and calls OnChange, which fills both texts again at
 * each later change. The social ID serves twice, as the picture's key and as the second line.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_FacebookFriend : Item_Person<ModelItem_FacebookFriend>
{
    public Button? buttonInvite;
    public Button? buttonRemove;

    public event Action<ModelItem_FacebookFriend>? onClickButtonInvite;

    public event Action<ModelItem_FacebookFriend>? onClickButtonRemove;

    protected override string? facebookID => model!.socialID;

    public void OnClickButtonInvite() => onClickButtonInvite?.Invoke(model!);

    public void OnClickButtonRemove() => onClickButtonRemove?.Invoke(model!);

    protected override void OnInit()
    {
        base.OnInit();
        buttonInvite?.Clicked.Set(this, nameof(OnClickButtonInvite));
        buttonRemove?.Clicked.Set(this, nameof(OnClickButtonRemove));
    }

    protected override void OnFree()
    {
        base.OnFree();
        buttonInvite?.Clicked.Clear();
        buttonRemove?.Clicked.Clear();
    }

    // A button that nobody answers is not offered.
    protected override void Update()
    {
        // Decided in Update rather than in OnInit, so a listener added or removed after binding
        // still switches the button.
        buttonInvite?.Owner.Active = onClickButtonInvite is not null;
        buttonRemove?.Owner.Active = onClickButtonRemove is not null;
    }

    protected override void OnChange() => (headerText, descriptionText) = (model!.socialName, model.socialID);
}
