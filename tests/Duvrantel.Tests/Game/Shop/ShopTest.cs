using Duvrantel.Device;
using Duvrantel.Device.Ads;
using Duvrantel.Device.Store;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Shop;

/// <summary>The game in its lobby with the desktop's store and advertising stand-ins, and helpers to tap through them.</summary>
public abstract class ShopTest : GameTest, IDisposable
{
    protected ShopTest()
    {
        DeviceSheet.CloseAll();
        PlatformPlugins.Clear();
        ShopCoins.ResetEffects();
        AdsSuperManager.IsCloseAds = false;
        PlatformPlugins.Billing = new DesktopBilling();
        Ads = new DesktopMobileAds(TimeSpan.Zero, interstitialSeconds: 1, videoSeconds: 2);
        PlatformPlugins.MobileAds = Ads;
        PlatformPlugins.SecondAds = new DesktopSecondAds();
        // A phone as the desktop plays it: links it cannot follow show a sheet, the others are only noted.
        DeviceServices.Current = new DesktopDevice(() => Folder, url => LinkSheet.Open(url, u =>
        {
            OpenedLinks.Add(u);
            return true;
        }));
    }

    protected List<string> OpenedLinks { get; } = [];

    // The game's own reward draw, put back after a test that fixes it.
    private static readonly Func<int, int, int> GameRewardDraw = AdEarnUICtrl.DrawReward;

    void IDisposable.Dispose()
    {
        AdEarnUICtrl.DrawReward = GameRewardDraw;
        DeviceSheet.CloseAll();
        PlatformPlugins.Clear();
        ShopCoins.ResetEffects();
        Dispose();
        DeviceServices.Current = null!;
    }

    protected DesktopMobileAds Ads { get; }

    protected static UserInfo Record => DataManager.Instance.m_UserInfo;

    protected static UIPanelManager Panels => UIPanelManager.Instance;

    protected void StartShop()
    {
        // A returning player: consent was given, so the lobby's opening task is only an interstitial, closed here.
        DeviceServices.Preferences.SetInt(Duvrantel.Game.Screens.Hall.WelcomeUICtrl.AcceptKey, 1);
        StartToHall();
        // The ad break runs 2.4 s before the advertisement itself shows, when one is loaded.
        for (var frame = 0; frame < 240 && DeviceSheet.OpenSheets.Count == 0; frame++)
        {
            Host.Step();
            if (frame % 8 == 0)
                Thread.Sleep(1);
        }
        Ads.Showing?.Close();
        DeviceSheet.CloseAll();
        Host.StepSeconds(0.5f);
        InAppPurchManager.Instance.Init();
    }

    /// <summary>Opens a panel and waits until its entry (and the shop's cascade) has finished.</summary>
    protected UIPanel Open(string name, DataBase? data = null)
    {
        Panels.PushPanel(name, data);
        Host.StepSeconds(1.6f);
        return Panels.GetPanel(name);
    }

    /// <summary>A real tap on the middle of an object.</summary>
    protected void Tap(SceneObject o) => Host.TapAt(Host.ScreenPointOf(o));

    protected static DeviceSheet Sheet => Assert.Single(DeviceSheet.OpenSheets);

    /// <summary>Taps Buy or Cancel on the open store sheet and lets the answer arrive.</summary>
    protected void Answer(bool buy)
    {
        Tap(Sheet.Card.Find(buy ? "Buy" : "Cancel")!);
        Host.Step(3);
    }

    /// <summary>Steps the game until a condition holds, giving the networks' threads real time to answer.</summary>
    protected void WaitFor(Func<bool> condition, float seconds = 5)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "timed out");
            Host.Step();
            Thread.Sleep(2);
        }
    }
}
