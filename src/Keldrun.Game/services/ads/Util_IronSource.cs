using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Keeps an interstitial loaded for the whole run.</summary>
public sealed class Util_IronSource() : Util_ServiceHost<Util_IronSource>(ObjectName)
{
    public const string ObjectName = "IronSourceEvents";

    protected override void OnFirstFrame() => StartTask(IService_IronSource.Instance.LoaderInterstitialAd());
}
