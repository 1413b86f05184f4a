/*
 * Drives a panel that offers a rewarded video and a row of app icons. The base class resolves the
 * scene parts by path and wires both buttons to virtual handlers, which the sealed class fills in.
 * A tap turns the watch button off, a timer then starts a new load, and frame polling turns the
 * button on again once an ad is ready, unless a timeout ends the polling first. The icon row is
 * built on start and again when the application regains focus after an icon tap.
 */
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.Promotion;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>The earn-coins panel's parts, found by path, with its two buttons bound to overridable handlers.</summary>
public abstract class AdEarnUICtrl_Base : UIPanel
{
    protected SceneObject _content = null!;
    protected Button _close = null!;
    protected SceneObject _installIconList = null!;
    protected SceneObject _noInstall = null!;
    protected Button _watchAd = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        InitUIEvent();
    }

    /// <summary>
    /// Must run before InitUIEvent, which uses both buttons. A missing button object throws here,
    /// before any handler is bound.
    /// </summary>
    protected void FindObjs()
    {
        _content = Owner.Find("Content")!;
        _close = Owner.Find("Content/Close")!.GetComponent<Button>()!;
        _installIconList = Owner.Find("Content/Install/InstallIconList")!;
        _noInstall = Owner.Find("Content/Install/NoInstall")!;
        _watchAd = Owner.Find("Content/WatchAd")!.GetComponent<Button>()!;
    }

    protected void InitUIEvent()
    {
        _close.OnClick.Add(OnCloseClick);
        _watchAd.OnClick.Add(OnWatchAdClick);
    }

    protected virtual void OnCloseClick()
    {
    }

    protected virtual void OnWatchAdClick()
    {
    }
}

/// <summary>
/// Pays 500 to 2999 coins for a watched rewarded video and shows the maker's sibling apps that are not installed.
/// A reward answered after the panel has gone is still paid.
/// </summary>
public sealed class AdEarnUICtrl : AdEarnUICtrl_Base
{
    public const int MinReward = 500, MaxReward = 2999;

    /// <summary>Draws the reward, a whole number from the lower to the upper bound, both included.</summary>
    public static Func<int, int, int> DrawReward { get; set; } = static (min, max) => RandomHelper.Random(min, max + 1, []);

    /// <summary>
    /// Set by an icon tap and cleared at the next focus gain; it only requests a rebuild of the
    /// icon row and pays nothing.
    /// </summary>
    private bool _needCheckAppReward;
    /// <summary>
    /// True while OnFrame should look for a loaded ad; it starts true so that a load begun in
    /// OnStart is noticed.
    /// </summary>
    private bool _isCheckVideo = true;
    private bool _iconsBound;

    public bool WatchInteractable => _watchAd.Interactable;

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplicationFocus.Changed += OnApplicationFocus;
    }

    /// <summary>
    /// The event outlives the panel, so a handler left on it would still be called after the panel
    /// is destroyed.
    /// </summary>
    protected override void OnDestroy() => ApplicationFocus.Changed -= OnApplicationFocus;

    protected override void OnStart()
    {
        var ads = AdsSuperManager.Instance;
        if (!ads.VideoAdIsLoadOk())
            ads.LoadVideoAD(null);
        BuildIcons();
        _watchAd.Interactable = ads.VideoAdIsLoadOk();
    }

    protected override void OnFrame()
    {
        if (_isCheckVideo && AdsSuperManager.Instance.VideoAdIsLoadOk())
        {
            _isCheckVideo = false;
            _watchAd.Interactable = true;
        }
    }

    protected override void OnWatchAdClick()
    {
        // Read at the tap, because the answer may arrive when the button is gone.
        var from = _watchAd.Node.WorldPosition;
        AdsSuperManager.Instance.PlayVideoAD(rewarded => OnVideoAnswer(rewarded, from));
        _watchAd.Interactable = false;
        SchudleManger.Instance.Schudle(ReloadVideo, 3f, Owner);
    }

    private void ReloadVideo()
    {
        AdsSuperManager.Instance.LoadVideoAD(null);
        _isCheckVideo = true;
        // A timer left from an earlier tap would cut the new polling short. With taps at 0 s and 4
        // s, the reloads run at 3 s and 7 s; the first timeout, due at 9 s, would leave the second
        // load 2 s instead of 6.
        SchudleManger.Instance.UnSchudle(OnTimeout);
        SchudleManger.Instance.Schudle(OnTimeout, 6f, Owner);
    }

    private void OnTimeout()
    {
        _isCheckVideo = false;
        if (!AdsSuperManager.Instance.VideoAdIsLoadOk())
            _watchAd.Interactable = false;
    }

    // Not bound to the panel: the reward is paid even when the panel or its scene has gone since the tap.
    private static void OnVideoAnswer(bool rewarded, System.Numerics.Vector2 from)
    {
        if (!rewarded)
            return;
        SchudleManger.Instance.Schudle(() => ShopCoins.AddEffect(from, DrawReward(MinReward, MaxReward)), 0.1f);
    }

    protected override void OnCloseClick()
    {
        AudioManager.Instance.PlayAudio(AudioName.close, AudioManager.CommonFolder);
        UIPanelManager.Instance.PopPanel(UIPanelType.AdEarnUI);
    }

    /// <summary>
    /// Icon and item are paired by index, so icons beyond the item count keep their current state.
    /// </summary>
    private void BuildIcons()
    {
        var items = AppInstallManager.Instance.AllItems;
        var icons = _installIconList.Children;
        var shown = 0;
        for (var i = 0; i < icons.Count && i < items.Count; i++)
        {
            var item = items[i];
            var show = item.state == AppItemState.NoInstall;
            icons[i].SetActive(show);
            if (show)
                shown++;
            // Rebuilds only refresh visibility; binding again would open the address several times
            // per tap.
            if (!_iconsBound && icons[i].GetComponent<Button>() is { } button)
                button.OnClick.Add(() => OnIconTap(item.pakageName));
        }
        _iconsBound = true;
        _noInstall.SetActive(shown == 0);
    }

    private void OnIconTap(string packageName)
    {
        _needCheckAppReward = true;
        if (AppInstallManager.Instance.GetItemByPkgName(packageName) is { } item)
            DeviceServices.Current.OpenUrl(item.downloadUrl);
    }

    private void OnApplicationFocus(bool focus)
    {
        if (!focus || !IsAlive || !_needCheckAppReward)
            return;
        _needCheckAppReward = false;
        SchudleManger.Instance.Schudle(BuildIcons, 0.5f, Owner);
    }
}
