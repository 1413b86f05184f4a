using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// The wrapper over the mobile advertising network. The network notifies on its own threads; every notification
/// is handed to the frame loop, where the flags change and the callbacks run, flag before callback.
/// </summary>
public sealed class GoogleAdsController : SingleObject<GoogleAdsController>
{
    private readonly MainThreadQueue _mainThread = new();
    private IMobileAdsSdk? _sdk;
    private Action<bool>? _loadVideoCallback;
    private Action<bool>? m_CurrentWatchVidoCallback;

    public string ADsIDInterstitia { get; private set; } = "";

    public string ADsIDiVido { get; private set; } = "";

    public IInterstitialAd? interstitial { get; private set; }

    public IRewardedVideoAd? rewardBaseBideoAd { get; private set; }

    public bool initSccess { get; private set; }

    /// <summary>A rewarded video has loaded and has not been shown since.</summary>
    public bool currentVidoAdIsLoadOk { get; private set; }

    public bool currentIntersIsLoadOk => interstitial is { } ad && ad.IsLoaded();

    protected override void OnFrame() => _mainThread.Drain();

    /// <summary>Stores the unit ids and starts the network; without the network nothing ever loads.</summary>
    public void init(string interstitialId, string videoId)
    {
        ADsIDInterstitia = interstitialId ?? "";
        ADsIDiVido = videoId ?? "";
        _sdk = PlatformPlugins.MobileAds;
        _sdk?.Initialize(() =>
        {
            Log.Info("Mobile ads: the network has answered its start.");
            _mainThread.Post(OnInitialized);
        });
    }

    private void OnInitialized()
    {
        if (!DeviceServices.IsMobile)
            return;
        initSccess = true;
        RequestInterstitial();
        LoadVidoAd(null);
    }

    public void RequestInterstitial()
    {
        if (!initSccess || _sdk == null)
            return;
        if (interstitial == null)
        {
            interstitial = _sdk.CreateInterstitial(ADsIDInterstitia);
            interstitial.Loaded += () => Log.Info("google 插页加载成功");
            interstitial.FailedToLoad += message =>
            {
                if (_sdk.NetworkReachable)
                    Log.Info("google 插页加载失败" + message);
            };
        }
        if (interstitial.IsLoaded())
            return;
        interstitial.Load();
    }

    public void ShowInterstitial()
    {
        if (interstitial is { } ad && ad.IsLoaded())
            ad.Show();
    }

    /// <summary>Loads a rewarded video, or tells <paramref name="loadCallback"/> at once when one is ready.</summary>
    public void LoadVidoAd(Action<bool>? loadCallback)
    {
        _loadVideoCallback = loadCallback;
        if (!initSccess || _sdk == null)
            return;
        if (rewardBaseBideoAd == null)
        {
            rewardBaseBideoAd = _sdk.RewardedVideo;
            rewardBaseBideoAd.Rewarded += () => _mainThread.Post(() => m_CurrentWatchVidoCallback?.Invoke(true));
            rewardBaseBideoAd.FailedToLoad += message => Log.Info("google 视频加载失败" + message);
            rewardBaseBideoAd.Loaded += () =>
            {
                Log.Info("google 视频加载成功");
                _mainThread.Post(() =>
                {
                    currentVidoAdIsLoadOk = true;
                    _loadVideoCallback?.Invoke(true);
                });
            };
            rewardBaseBideoAd.Closed += () => _mainThread.Post(() => m_CurrentWatchVidoCallback?.Invoke(false));
        }
        if (!currentVidoAdIsLoadOk)
            rewardBaseBideoAd.Load(ADsIDiVido);
        else
            loadCallback?.Invoke(true);
    }

    /// <summary>Shows the loaded video; <paramref name="answer"/> hears the reward (true) and the close (false).</summary>
    public void ShowVideoAds(Action<bool> answer)
    {
        if (rewardBaseBideoAd is not { } video || !video.IsLoaded())
            return;
        currentVidoAdIsLoadOk = false;
        m_CurrentWatchVidoCallback = answer;
        video.Show();
    }
}
