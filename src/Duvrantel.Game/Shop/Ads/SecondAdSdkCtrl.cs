/*
 * Starts the second advertising network and turns its notifications into answers for the caller. A
 * network event only posts an action; OnFrame drains the queue, and there the loaded flag changes
 * and the callbacks run. A video goes through LoadVideoAd, the cached event and ShowVideoAd, in
 * that order. Without a network that reports itself initialized, load and show calls do nothing.
 */
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework;

namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// The wrapper over the second advertising network. The strategy only starts it; its other operations are there
/// for a strategy that would show its advertisements.
/// </summary>
public sealed class SecondAdSdkCtrl : SingleObject<SecondAdSdkCtrl>
{
    private readonly MainThreadQueue _mainThread = new();
    private Action<bool>? _loadVideoCallback;
    private Action<bool>? _playVideoCallback;
    private bool _videoAdIsLoadOk;

    public ISecondAdSdk? sdk { get; private set; }

    public string appId { get; private set; } = "";

    public string signatrue { get; private set; } = "";

    protected override void OnFrame() => _mainThread.Drain();

    public void init(string id, string signature)
    {
        appId = id ?? "";
        signatrue = signature ?? "";
        sdk = PlatformPlugins.SecondAds;
        if (sdk == null)
            return;
        // Attached before Start, so an event raised during the start is not missed.
        sdk.VideoCompleted += () => _mainThread.Post(() => _playVideoCallback?.Invoke(true));
        sdk.VideoCached += () => _mainThread.Post(() =>
        {
            _videoAdIsLoadOk = true;
            _loadVideoCallback?.Invoke(true);
        });
        sdk.VideoFailed += () => _mainThread.Post(() => _loadVideoCallback?.Invoke(false));
        sdk.Start(appId, signatrue);
    }

    public bool CheckSDKIsInit() => sdk?.IsInitialized == true;

    /// <summary>
    /// Off mobile this answers true without asking the network, while VideoAdIsLoad answers false
    /// there.
    /// </summary>
    public bool InterstitialAdIsLoad() => !DeviceServices.IsMobile || (CheckSDKIsInit() && sdk!.HasInterstitial());

    public bool VideoAdIsLoad() => DeviceServices.IsMobile && CheckSDKIsInit() && _videoAdIsLoadOk;

    public void LoadInterstitialAd()
    {
        if (CheckSDKIsInit())
            sdk!.CacheInterstitial();
    }

    public void ShowInterstitialAd()
    {
        if (CheckSDKIsInit())
            sdk!.ShowInterstitial();
    }

    public void LoadVideoAd(Action<bool>? callback)
    {
        if (!CheckSDKIsInit())
            return;
        _videoAdIsLoadOk = false;
        sdk!.CacheRewardedVideo();
        // Storing it after the request works because the cached event only queues its action,
        // which reads this field at a later drain.
        _loadVideoCallback = callback;
    }

    public void ShowVideoAd(Action<bool>? callback)
    {
        if (!CheckSDKIsInit() || !_videoAdIsLoadOk)
            return;
        // Cleared before the show: one cached video allows one show, until the network reports
        // another.
        _videoAdIsLoadOk = false;
        _playVideoCallback = callback;
        sdk!.ShowRewardedVideo();
    }
}
