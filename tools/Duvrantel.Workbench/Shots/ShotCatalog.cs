using Duvrantel.Device.Ads;
using Duvrantel.Device.Store;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Workbench.Shots;

/// <summary>Every scene, panel and feature the workbench takes a picture of.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<ShotCase> All()
    {
        var list = new List<ShotCase>
        {
            new("Loading", SceneCatalog.Loading, SettleSeconds: 0.5f),
            new("LoadingPanelMidLoad", SceneCatalog.Loading, host => host.RunUntil(() => ScenesManager.Instance.IsChangingScene, 3),
                SettleSeconds: 4f),
            new("Hall", SceneCatalog.MainHallRoom),
            new("QuitDialog", SceneCatalog.MainHallRoom, host => host.PressKey(Key.Escape), SettleSeconds: 0.8f),
            new("TextTip", SceneCatalog.MainHallRoom,
                host => ScenesManager.Instance.PlayTips("Your saved game could not be read. It was kept as \"userInfo.damaged-20260601-200000\" and a new game has started."),
                SettleSeconds: 1.5f),
            new("CoinShop", SceneCatalog.MainHallRoom, host => UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel), SettleSeconds: 2f),
            new("LuckyPurchase", SceneCatalog.MainHallRoom, host =>
            {
                UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel);
                host.StepSeconds(1.6f);
                host.Tap("Toggle");
            }, SettleSeconds: 0.8f),
            new("LuckyWindowRunning", SceneCatalog.MainHallRoom, host =>
            {
                DataManager.Instance.m_UserInfo.mBuyTimingRewardInfo.OnStartTimingReward(null);
                UIPanelManager.Instance.PushPanel(UIPanelType.BuyPanel);
            }, SettleSeconds: 2f),
            new("Sale", SceneCatalog.MainHallRoom, host => UIPanelManager.Instance.PushPanel(UIPanelType.SalePanel)),
            new("Pack", SceneCatalog.MainHallRoom, host => UIPanelManager.Instance.PushPanel(UIPanelType.PackPanel,
                new DataBase<Duvrantel.Game.Shop.Panels.PackPanel.DATA>(new(["3001"], [IAPGoods.packpanel_3001], 0, true)))),
            new("PiggyBank", SceneCatalog.MainHallRoom, host =>
            {
                var bank = DataManager.Instance.m_UserInfo.mPiggybankinfo;
                bank.mCurBankBalance = 300000;
                bank.mType = PiggyBankInfo.piggyType.Full;
                UIPanelManager.Instance.PushPanel(UIPanelType.PiggyBankPanel);
            }, SettleSeconds: 2.2f),
            new("EarnCoins", SceneCatalog.MainHallRoom, host => UIPanelManager.Instance.PushPanel(UIPanelType.AdEarnUI)),
            new("RatePrompt", SceneCatalog.MainHallRoom, host => UIPanelManager.Instance.PushPanel(UIPanelType.RateGameUI)),
            new("StoreSheet", SceneCatalog.MainHallRoom, host => StoreSheet.Show("com.quorvel.duvrantel.430kcoins"), SettleSeconds: 0.2f),
            new("AdCard", SceneCatalog.MainHallRoom, host => AdCard.Show("REWARDED VIDEO", 5, "Reward", _ => { }), SettleSeconds: 1f),
            new("LinkSheet", SceneCatalog.MainHallRoom, host => LinkSheet.Show("market://details?id=com.quorvel.duvrantel&q=slots"), SettleSeconds: 0.2f),
        };
        return list;
    }
}
