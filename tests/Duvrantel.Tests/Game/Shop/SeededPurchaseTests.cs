using Duvrantel.Device.Store;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Game.Shop;

public sealed class SeededPurchaseTests
{
    /// <summary>
    /// Plays machine 1 from an empty balance: the spin opens the shop, the lucky window and a package are bought
    /// through the store sheet, then the machine spins on. What the player saw, step by step.
    /// </summary>
    private static List<string> Play(int seed)
    {
        PlatformPlugins.Clear();
        DeviceSheet.CloseAll();
        ShopCoins.ResetEffects();
        PlatformPlugins.Billing = new DesktopBilling();
        var trace = new List<string>();
        using var play = PlayHost.Open(new PlayOptions { Machine = LevelName.Level1, Spins = 1, Seed = seed, FrameMs = 50 });
        try
        {
            var host = play.Host;
            var slot = host.Scene.FindDeep("Level1")!.GetComponent<CustomSlot>()!;
            var panels = UIPanelManager.Instance;
            var user = DataManager.Instance.m_UserInfo;
            Assert.True(host.RunUntil(() => slot.isIdle, 30));
            InAppPurchManager.Instance.Init();
            // The developer strip and display of the debug run sit over the shop's top corner; a player has neither.
            foreach (var tool in host.Scene.Roots.Where(r => r.Name is "ConsoleManager" or "DebugPanel"))
                tool.SetActive(false);
            // The smallest bet, as the player sets it.
            for (var tap = 0; tap < 40; tap++)
            {
                var bet = user.mCurBet;
                host.Tap("btn_LowerBet");
                host.Step(2);
                if (user.mCurBet == bet)
                    break;
            }
            // A returning player whose coins have run out: the window of a purchase then steers the grade.
            user.mNewPlayerInfo.IsNewPlayer = false;
            user.m_Balances = 0;

            var shop = panels.GetPanel(UIPanelType.BuyPanel).Owner;
            void Tap(SceneObject o) => host.TapAt(host.ScreenPointOf(o));
            void Buy()
            {
                host.Step(3);
                Tap(Assert.Single(DeviceSheet.OpenSheets).Card.Find("Buy")!);
                host.StepSeconds(2f);
            }

            var lucky = shop.Find("Lucky")!.GetComponent<LuckypurchasePanel>()!;
            host.Tap("btn_spin");
            Assert.True(host.RunUntil(() => lucky.isOnClick, 5), "the shop did not open");
            Assert.Equal(UIPanelType.BuyPanel, panels.TopPanel?.Name);
            Tap(shop.Find("Lucky/Toggle")!);
            Assert.True(host.RunUntil(() => lucky.isOnBtnBuy, 5), "the lucky box did not open");
            Tap(shop.Find("Lucky/Dialogbox/BtnBuy")!);
            Buy();
            trace.Add($"lucky {user.mBuyTimingRewardInfo.mType} {user.m_Balances}");
            if (panels.TopPanel?.Name != UIPanelType.BuyPanel)
            {
                panels.PushPanel(UIPanelType.BuyPanel);
                host.StepSeconds(1.6f);
            }
            Tap(shop.Find("Items/Item2/BtnBuy")!);
            Buy();
            trace.Add($"bought {user.m_Balances} window {user.mPlayerRechargeInfo.CurRechageData.IsRechage}");
            Assert.True(host.RunUntil(() => panels.IsPanelStackCountZero || panels.TopPanel?.Name == UIPanelType.BuyPanel, 10));
            if (!panels.IsPanelStackCountZero)
                Tap(panels.TopPanel!.Owner.FindDeep("Close")!);
            Assert.True(host.RunUntil(() => panels.IsPanelStackCountZero && slot.isIdle, 10), "the shop did not close");

            for (var spin = 0; spin < 25; spin++)
            {
                // The button takes a tap again shortly after the round; a tap before that is ignored.
                var started = false;
                for (var tap = 0; tap < 10 && !started; tap++)
                {
                    host.Tap("btn_spin");
                    started = host.RunUntil(() => !slot.isIdle, 1);
                }
                Assert.True(started, $"the spin did not start: {string.Join(" / ", trace)}; bet {user.mCurBet} state {slot.state} mode {slot.CurrentModeType} top {panels.TopPanel?.Name}");
                // Free and bonus rounds are tapped through as a player does, until the paid round is settled.
                bool Back() => slot.isIdle && panels.IsPanelStackCountZero && slot.CurrentModeType == SlotModeType.Default;
                for (var wait = 0; wait < 2000 && !Back(); wait++)
                {
                    if (panels.TopPanel is { Interactive: true } top && top.GetComponent<Button>() is { Interactable: true } answer)
                        Tap(answer.Owner);
                    else if (slot.isIdle && panels.IsPanelStackCountZero)
                        host.Tap("btn_spin");
                    host.StepSeconds(0.2f);
                }
                Assert.True(Back(), $"spin {spin} did not come back: state {slot.state} mode {slot.CurrentModeType} top {panels.TopPanel?.Name}");
                trace.Add($"{spin} {slot.currentDicfficultyGrade} {user.m_Balances}");
            }
        }
        finally
        {
            DeviceSheet.CloseAll();
            PlatformPlugins.Clear();
            ShopCoins.ResetEffects();
        }
        return trace;
    }

    [Fact]
    public void A_seeded_game_with_purchases_plays_the_same_twice()
    {
        var first = Play(21);
        Assert.Equal(first, Play(21));
        Assert.NotEqual(first, Play(22));
    }
}
