using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The rewarded videos that the briefing and the end screen offer.</summary>
internal static class VideoOffer
{
    private const int FramesPerRefresh = 15;

    public static Item_SmartButton AddButton(SceneObject parent, string key, string icon, float width, float height)
    {
        var offer = Theme.SmartButton(Theme.TextButton(parent, key, width, ButtonColor.Blue, icon, height));
        offer.widgetCaption!.At(0f, height / 2f + 4f);
        offer.vfxCaption!.At(0f, -height / 2f).Area = new Vector2(width, height);
        offer.captionText = IServiceLocalization_Local.instance.Get("Label_Offer");
        offer.isEnabled = false;
        return offer;
    }

    /// <summary>Call it every frame: the button can be clicked only while there is a video to show.</summary>
    public static void Refresh(Item_SmartButton? offer)
    {
        if (offer is null || Clock.FrameCount % FramesPerRefresh != 0)
            return;
        offer.captionVFX = offer.isEnabled =
            IService_IronSource.Instance.IsRewardedVideoAvailable && ContextView<ContextView_Common>.internetPossiblyAvailable;
    }

    /// <param name="rewardKey">Of the text that names the reward.</param>
    /// <param name="nextLayout">The screen that makes the offer, and comes back after it.</param>
    /// <param name="onButton">Takes the answer.</param>
    public static void Ask(string rewardKey, Layout_Name nextLayout, Action<ModelHost_Dialogs.Buttons> onButton)
    {
        var texts = IServiceLocalization_Local.instance;
        string message = $"{texts.Format("DialogBox_Message_RewardedVideoAd")}\n{texts.Format(rewardKey)}";
        ModelHost_Dialogs.instance
            .Fill(texts.Format("DialogBox_Header_SpecialPack_Sale"), message, "Button_CoinsPack_5", nextLayout, onButton)
            .ShowQuestion();
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Navigator);
    }

    public static void ShowIfAccepted(ModelHost_Dialogs.Buttons answer, string rewardName)
    {
        if (answer == ModelHost_Dialogs.Buttons.Accept)
            IService_IronSource.Instance.Show(IService_IronSource.AdType.RewardedVideoAd, rewardName);
    }
}
