/*
 * Reports every kind of ad as unavailable, whatever was initialized, so code that checks first has
 * no reason to call Show.
 */
namespace Tarnwick.Vesk;

public sealed class Service_FyberFake : IService_Fyber
{
    public override bool isBannerAvailable => false;
    public override bool isInterstitialAvailable => false;
    public override bool isRewardedVideoAvailable => false;
    public override bool isOfferwallAvailable => false;

    public override void Initialize() { }
    public override void Validate() { }
    public override void Show(AdType type) { }
    public override void Hide(AdType type) { }
}
