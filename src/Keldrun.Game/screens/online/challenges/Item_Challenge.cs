/*
 * Shows one challenge as a row and passes a press of its button on as an event that carries the
 * model. The model must be set before OnInit runs, and OnFree clears the click that OnInit set.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_Challenge : Item_Tidings<ModelItem_Challenge>
{
    public Button? buttonAction;

    public event Action<ModelItem_Challenge>? onClickButtonAction;

    public void OnClickButtonAction() => onClickButtonAction?.Invoke(model!);

    protected override void OnInit()
    {
        base.OnInit();
        // Only a challenge whose short code is that of the mission scores shows the button.
        buttonAction?.Owner.Active = model!.challengeShortCode == Leaderboards.MissionScore;
        buttonAction?.Clicked.Set(this, nameof(OnClickButtonAction));
    }

    protected override void OnFree()
    {
        base.OnFree();
        buttonAction?.Clicked.Clear();
    }

    protected override void OnChange() =>
        (headerText, descriptionText, iconName) = (model!.headerText, model.descriptionText, model.iconName);
}
