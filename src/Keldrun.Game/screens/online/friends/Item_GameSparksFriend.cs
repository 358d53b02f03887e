/*
 * Shows one friend from the backend as a row, with an icon for each of four account IDs. The
 * inherited OnInit calls OnChange once on binding and again whenever the record changes, so texts
 * and tints follow the model. Clicks leave as events that carry the model, and the picture is
 * fetched by the friend's FBID.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class Item_GameSparksFriend : Item_Person<ModelItem_GameSparksFriend>
{
    private static readonly Color Unlinked = new(0.5f, 0.5f, 0.5f);

    public Sprite? spriteIconFB;
    public Sprite? spriteIconGC;
    public Sprite? spriteIconGY;
    public Sprite? spriteIconKO;
    public Button? buttonDetail;
    public Button? buttonRemove;

    public event Action<ModelItem_GameSparksFriend>? onClickButtonDetail;

    public event Action<ModelItem_GameSparksFriend>? onClickButtonRemove;

    protected override string? facebookID => model!.FBID;

    public void OnClickButtonDetail() => onClickButtonDetail?.Invoke(model!);

    public void OnClickButtonRemove() => onClickButtonRemove?.Invoke(model!);

    protected override void OnInit()
    {
        base.OnInit();
        buttonDetail?.Clicked.Set(this, nameof(OnClickButtonDetail));
        buttonRemove?.Clicked.Set(this, nameof(OnClickButtonRemove));
    }

    protected override void OnFree()
    {
        base.OnFree();
        buttonDetail?.Clicked.Clear();
        buttonRemove?.Clicked.Clear();
    }

    // A button that nobody answers is not offered.
    protected override void Update()
    {
        // Update looks at the event itself, so the button follows listeners that come or go after
        // the row is bound.
        buttonDetail?.Owner.Active = onClickButtonDetail is not null;
        buttonRemove?.Owner.Active = onClickButtonRemove is not null;
    }

    protected override void OnChange()
    {
        (headerText, descriptionText) = (model!.playerName, model.playerID);
        spriteIconFB?.Color = TintOf(model.FBID);
        spriteIconGC?.Color = TintOf(model.GCID);
        spriteIconGY?.Color = TintOf(model.GYID);
        spriteIconKO?.Color = TintOf(model.KOID);
    }

    /// <summary>
    /// Null and "" both count as unlinked: a friend with FBID "42" and a null GCID gets a white
    /// first icon and a grey second one.
    /// </summary>
    private static Color TintOf(string? accountID) => string.IsNullOrEmpty(accountID) ? Unlinked : Color.White;
}
