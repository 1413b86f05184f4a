using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Game.Shop;

/// <summary>Machine 1 entered from the lobby with the desktop's advertising network: its round starts pass the front's gate.</summary>
public sealed class RoundStartAdvertisingTests : ShopTest
{
    private static AdsSuperManager Front => AdsSuperManager.Instance;

    private static SceneObject? AdBreak => UIPanelManager.Instance.parents?.Find("GapHintUI");

    private CustomSlot EnterMachine()
    {
        StartShop();
        WaitFor(() => Front.InterAdIsLoad());
        Record.m_Balances = 100_000_000;
        Host.Tap("Button0");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !Scenes.IsChangingScene, 20), "the machine did not open");
        var machine = Host.Scene.FindDeep("Level1")!.GetComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => machine.isIdle, 10), "the machine did not reach its first round");
        return machine;
    }

    // The count runs for the whole run of the game, across machines and lobby visits: round starts elsewhere
    // bring it to 99, so the machine's next round start is the hundredth.
    private static void CountRoundStartsElsewhere()
    {
        while (Front.timer < AdsSuperManager.RoundsPerInterstitial - 1)
            Front.OnClickNextOrReplayFiveTimeShowAds(null);
    }

    // A paid spin, played until the next round has started, with no ad break on the way.
    private void SpinWithoutAdBreak(CustomSlot machine)
    {
        var rounds = 0;
        void Started() => rounds++;
        machine.callbacks.onRoundStart.Add(Started);
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() =>
        {
            Assert.Null(AdBreak);
            Assert.Null(Ads.Showing);
            return rounds == 1 && machine.isIdle;
        }, 30), $"the next round did not start ({rounds}, {machine.state}, {machine.isLocked}, {string.Join(",", UIPanelManager.Instance.OpenPanels.Select(p => p.Name))}, {Record.m_Balances}, {Record.mCurBet})");
        machine.callbacks.onRoundStart.Remove(Started);
    }

    [Fact]
    public void The_hundredth_round_start_plays_the_ad_break_and_the_round_begins_when_it_closes()
    {
        var machine = EnterMachine();
        Assert.Equal(1, Front.timer);
        SpinWithoutAdBreak(machine);
        Assert.Equal(2, Front.timer);

        CountRoundStartsElsewhere();
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => AdBreak is not null, 30), "no ad break came");
        Assert.Equal(SlotType.NotStarted, machine.state);
        WaitFor(() => Ads.Showing is not null);
        Assert.NotNull(AdBreak);
        Host.StepSeconds(1f);
        Assert.Equal(SlotType.NotStarted, machine.state);

        // The player closes the advertisement; the overlay ends and the round begins a moment later.
        Tap(Ads.Showing!.Owner.Find("Close")!);
        Assert.True(Host.RunUntil(() => machine.isIdle, 5), "the round did not begin");
        Assert.Null(AdBreak);
        Assert.Equal(0, Front.timer);
    }

    [Fact]
    public void After_a_purchase_that_removes_advertisements_the_hundredth_round_start_goes_on_at_once()
    {
        var machine = EnterMachine();
        CountRoundStartsElsewhere();

        // Out of coins, the spin button opens the shop; the player buys the first coin pack.
        Record.m_Balances = 0;
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel is BuyPanel, 5), "the shop did not open");
        Host.StepSeconds(1.6f);
        var shop = (BuyPanel)UIPanelManager.Instance.TopPanel!;
        Tap(shop.Owner.Find("Items/Item1/BtnBuy")!);
        Answer(buy: true);
        Host.StepSeconds(1.5f);
        Assert.True(Record.IsBuyRemoveAd);
        // The pack's coins do not reach the bet chosen at a hundred million; the player has more from elsewhere.
        Record.m_Balances = 100_000_000;
        // The shop closes once the bought coins have landed.
        for (var tries = 0; tries < 20 && UIPanelManager.Instance.TopPanel == shop; tries++)
        {
            Tap(shop.mClose!.Owner);
            Host.StepSeconds(0.5f);
        }
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero && machine.isIdle, 10), "the shop did not close");

        SpinWithoutAdBreak(machine);
        SpinWithoutAdBreak(machine);
        Assert.Equal(AdsSuperManager.RoundsPerInterstitial - 1, Front.timer);
    }
}
