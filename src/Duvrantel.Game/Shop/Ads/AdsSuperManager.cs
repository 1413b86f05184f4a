using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// The one front for advertisements: interstitials (at a lobby visit and at most once per hundred round starts)
/// and rewarded videos. A bought ad removal ends interstitials; rewarded videos go on.
/// </summary>
public sealed class AdsSuperManager : SingleObject<AdsSuperManager>
{
    /// <summary>Round starts between two interstitials of the round gate.</summary>
    public const int RoundsPerInterstitial = 100;

    /// <summary>Game time between the end of the ad-break overlay and the caller's continuation.</summary>
    public const float AfterOverlayDelay = 0.2f;

    // The run the front was initialised in: once per run of the game.
    private static Director? s_initialisedFor;

    /// <summary>The build's advertising switch: while set, no advertisement loads and no video plays.</summary>
    public static bool IsCloseAds { get; set; }

    /// <summary>
    /// The ad-break overlay: placed under the parent, it calls the first action shortly before its animation ends
    /// and the second at its end. Until the overlay is installed both run at once.
    /// </summary>
    public static Action<SceneObject?, Action?, Action?> ShowAdBreak { get; set; } = static (_, willEnd, ended) =>
    {
        willEnd?.Invoke();
        ended?.Invoke();
    };

    public static bool isInit => s_initialisedFor != null && Director.HasCurrent && s_initialisedFor == Director.Current;

    public IAdsStrategy? m_IAdsStrategy { get; private set; }

    /// <summary>Round starts counted by the gate since it last showed an interstitial.</summary>
    public int timer { get; private set; }

    private static bool RemovedAds => DataManager.Instance.m_UserInfo.IsBuyRemoveAd;

    protected override void OnCreate() => Init();

    /// <summary>Makes and starts the strategy, once per run; later calls do nothing.</summary>
    public void Init()
    {
        if (isInit && m_IAdsStrategy != null)
            return;
        s_initialisedFor = Director.Current;
        m_IAdsStrategy = new GoogleAdsStrategy();
        ScenesManager.InterAdIsLoad = static () => Instance.InterAdIsLoad();
        // From now on every round start of every machine passes this front's gate.
        RoundGate.OnClickNextOrReplayFiveTimeShowAds = static next => Instance.OnClickNextOrReplayFiveTimeShowAds(next);
        m_IAdsStrategy.Init();
    }

    /// <summary>
    /// The gate at every round start. <paramref name="onOvee"/>, the round's continuation, always runs exactly once:
    /// at once, or when the interstitial shown at the hundredth round start has closed.
    /// </summary>
    public void OnClickNextOrReplayFiveTimeShowAds(Action? onOvee)
    {
        if (RemovedAds)
        {
            onOvee?.Invoke();
            return;
        }
        timer += 1;
        if (timer < RoundsPerInterstitial || !InterAdIsLoad())
        {
            onOvee?.Invoke();
            LoadInterAd();
            return;
        }
        ShowInterAd(onOvee);
        timer = 0;
    }

    public bool InterAdIsLoad() => Strategy.InterAdIsLoad();

    public bool FixForLoadingInster() => Strategy.ForLoadingInster();

    /// <summary>Shows an interstitial behind the ad-break overlay; the caller goes on shortly after the overlay ends.</summary>
    public void ShowInterAd(Action? onCloseInster)
    {
        if (RemovedAds || !InterAdIsLoad())
        {
            onCloseInster?.Invoke();
            return;
        }
        ShowAdBreak(UIPanelManager.Instance.parents,
            () => Strategy.ShowInterAd(() => { }),
            () => SchudleManger.Instance.Schudle(() => onCloseInster?.Invoke(), AfterOverlayDelay));
    }

    public void LoadInterAd()
    {
        if (IsCloseAds || RemovedAds)
            return;
        Strategy.LoadInterAd();
    }

    public bool VideoAdIsLoadOk() => Strategy.VideoAdIsLoadOk();

    public void LoadVideoAD(Action? callback)
    {
        Log.Info(" LoadVideoAD.... ");
        if (IsCloseAds)
            return;
        Strategy.LoadVideoAD(callback);
    }

    public void LoadVideoAddCallback(bool isOk) => Strategy.LoadVideoAddCallback(isOk);

    /// <summary>Plays a rewarded video: <paramref name="callBack"/> (true) is the reward earned, (false) the close.</summary>
    public void PlayVideoAD(Action<bool>? callBack)
    {
        if (IsCloseAds)
            return;
        Strategy.PlayVideoAD(callBack);
    }

    private IAdsStrategy Strategy => m_IAdsStrategy ??= new IdleIAdsStrategy();
}
