/*
 * Ignores initialization and every request to show an ad.
 */
namespace Tarnwick.Vesk;

public sealed class Service_TrialPayFake : IService_TrialPay
{
    public override void Initialize() { }
    public override void Show(AdType type) { }
}
