using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Scheduler;

namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// The strategy of this build: the mobile network supplies interstitials and rewarded videos, the second network
/// is started beside it. The unit ids and the second network's keys are settings.
/// </summary>
public sealed class GoogleAdsStrategy : IAdsStrategy
{
    /// <summary>Game time between the network's video answer and the caller's.</summary>
    public const float VideoAnswerDelay = 0.5f;

    private static GoogleAdsController Ads => GoogleAdsController.Instance;

    public void Init()
    {
        var settings = DeviceServices.Settings;
        SecondAdSdkCtrl.Instance.init(settings.SecondAdNetworkAppId, settings.SecondAdNetworkSignature);
        Ads.init(settings.InterstitialAdUnitId, settings.RewardedAdUnitId);
        LoadInterAd();
        LoadVideoAD(null);
    }

    public bool ForLoadingInster() => Ads.interstitial is { } ad && ad.IsLoaded();

    public bool InterAdIsLoad() => ForLoadingInster();

    public void LoadInterAd() => Ads.RequestInterstitial();

    public void ShowInterAd(Action? onInsterClose)
    {
        if (ForLoadingInster())
            Ads.ShowInterstitial();
    }

    public bool VideoAdIsLoadOk() => Ads.currentVidoAdIsLoadOk;

    public void LoadVideoAD(Action? callback)
    {
        Ads.LoadVidoAd(LoadVideoAddCallback);
        callback?.Invoke();
    }

    public void LoadVideoAddCallback(bool isOk)
    {
    }

    public void PlayVideoAD(Action<bool>? callBack)
    {
        if (!Ads.currentVidoAdIsLoadOk)
            return;
        // The reward and the close each reach the caller a moment after the network told them, in that order.
        var told = new Queue<bool>();
        Ads.ShowVideoAds(result =>
        {
            told.Enqueue(result);
            SchudleManger.Instance.Schudle(() => callBack?.Invoke(told.Dequeue()), VideoAnswerDelay);
        });
    }
}
