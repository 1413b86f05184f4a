using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Game.Shop;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>Credits outside a spin, made in the running scenes: each flies the scene's own coin effect to its bar.</summary>
public sealed class CoinFlightTests : ShopTest
{
    private int _gains;

    private void CountGains() => _gains++;

    private static List<Currency> Flying(CurrencyManager coins) =>
        [.. coins.Owner.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Currency>()).OfType<Currency>().Where(c => !c.isStop)];

    private static Vector2 OnCanvas(SceneObject o) => o.Node.TransformToCanvasLocalPosition(AdaptationCanvas.Instance.mCanvas!);

    /// <summary>
    /// Right after <paramref name="credit"/> five coins of the scene's effect fly from near the origin and the
    /// balance has risen by <paramref name="amount"/> once; they all land on the counter and the balance rises no more.
    /// </summary>
    private void AssertFlight(Action credit, Func<long> amount, Func<Vector2> origin, SceneObject counter, Func<bool>? launched = null)
    {
        var before = Record.m_Balances;
        RecordEvents.CoinGained += CountGains;
        try
        {
            credit();
            if (launched is not null)
                WaitFor(launched);
            AssertLaunchedThenLanded(before, amount(), origin(), counter);
        }
        finally
        {
            RecordEvents.CoinGained -= CountGains;
        }
    }

    /// <summary>At most a frame after the coins set off: the credit was made once, and the coins land on the counter.</summary>
    private void AssertLaunchedThenLanded(long before, long paid, Vector2 from, SceneObject counter)
    {
        var coins = CurrencyManager.Instance!;
        Assert.Same(Host.Scene, coins.Owner.Scene);
        var flying = Flying(coins);
        // Launched at most a frame ago: still within reach of where they set off.
        Assert.All(flying, c => Assert.True(Vector2.Distance(c.Node.Position, from) < 120, $"{c.Node.Position} set off far from {from}"));
        Assert.True(paid > 0);
        Assert.Equal((5, before + paid, 1), (flying.Count, Record.m_Balances, _gains));
        Host.StepSeconds(1.5f);
        var target = OnCanvas(counter);
        Assert.All(flying, c => Assert.True(c.isStop && !c.Owner.ActiveSelf && Vector2.Distance(c.Node.Position, target) < 1));
        Assert.Equal((before + paid, 1), (Record.m_Balances, _gains));
    }

    private BtnPanel EnterMachine(string machine)
    {
        ScenesManager.Instance.LoadScene(machine);
        Assert.True(Host.RunUntil(() => Host.Scene.Name == machine && !ScenesManager.Instance.IsChangingScene, 20));
        Host.StepSeconds(0.5f);
        return Host.Scene.FindComponent<BtnPanel>()!;
    }

    private SceneObject LobbyCounter => ((HallRoomBtnPanel)Panels.btnpanel!).balanceCoinsTitle!;

    [Fact]
    public void The_hourly_reward_flies_the_lobby_effects_coins_from_the_chest()
    {
        StartShop();
        var chest = Host.Find("btn_TimingReward");
        var reward = Record.mTimingRewardinfo.mBalance;
        AssertFlight(() => Tap(chest), () => reward, () => OnCanvas(chest), LobbyCounter);
    }

    [Fact]
    public void A_watched_video_pays_through_the_lobby_effect()
    {
        StartShop();
        WaitFor(() => Duvrantel.Game.Shop.Ads.AdsSuperManager.Instance.VideoAdIsLoadOk());
        Host.StepSeconds(2.1f);
        var before = Record.m_Balances;
        AssertFlight(() => Tap(Host.Find("btn_sale")), () => Record.m_Balances - before, () => OnCanvas(Host.Find("btn_sale")), LobbyCounter, launched: () => Record.m_Balances != before);
    }

    [Fact]
    public void Coins_bought_from_a_machines_bar_fly_its_own_effect_to_that_bar()
    {
        StartShop();
        Record.mPiggybankinfo.Save(300000 * 10);
        var bar = EnterMachine("Level1");
        Tap(bar.piggybank!.Owner);
        Host.StepSeconds(0.8f);
        Tap(Panels.TopPanel!.Owner.FindDeep("GetBalance")!);
        var before = Record.m_Balances;
        AssertFlight(() => Tap(Sheet.Card.Find("Buy")!), () => 300000, () => Duvrantel.Game.Screens.Hall.BoughtCoinsFlight.From,
            bar.balanceCoinsTitle!, launched: () => Record.m_Balances != before);
    }

    [Fact]
    public void A_level_up_in_a_machine_flies_the_reward_from_the_level_badge()
    {
        StartShop();
        var bar = EnterMachine("Level1");
        var reward = GameNumber.ParseLong(DataManager.Instance.GetLevelInfo2(1)!.freeCoin);
        // One spin short of the next level, with bets enough for it.
        Record.mTotalBet = 60000;
        Record.LevelUpBetTime = Record.LevelUpBetTimeMax - 1;
        var bet = Record.mCurBet;
        AssertFlight(() => Host.Tap("btn_spin"), () => reward - bet, () => OnCanvas(bar.userLevel!), bar.balanceCoinsTitle!,
            launched: () => Record.mLv == 2);
    }

    [Fact]
    public void A_treasure_box_in_machine_six_pays_as_its_coins_set_off_from_the_box()
    {
        StartShop();
        var bar = EnterMachine("Level6");
        var slot = Host.Scene.FindComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => slot.isIdle, 10));
        // Opened as the prize wheel opens it when it stops on a treasure segment.
        Panels.PushPanel(UIPanelType.Level6_TreasureBoxPanel);
        Host.StepSeconds(0.8f);
        var panel = Host.Scene.FindDeep(UIPanelType.Level6_TreasureBoxPanel)!.GetComponent<TreasureBoxPanel>()!;
        SceneObject? last = null;
        AssertFlight(() =>
        {
            while (!panel.isEnded && panel.ClosedBoxes.FirstOrDefault() is { } box)
                Tap(last = box.Owner);
        }, () => panel.mPrize, () => OnCanvas(last!), bar.balanceCoinsTitle!);
    }

    [Fact]
    public void Machine_fives_coins_reward_is_credited_once_as_its_coins_set_off()
    {
        StartShop();
        var bar = EnterMachine("Level5");
        var machine = Host.Scene.FindDeep("Level5")!.GetComponent<CustomSlot5>()!;
        Assert.True(Host.RunUntil(() => machine.isIdle, 10));
        foreach (var grade in machine.m_BonusGameDic.Keys.ToList())
        {
            machine.m_BonusGameDic[grade] = [1, 0, 0];
            // No scatter wheel this spin, so no sixth bet joins the five recorded ones.
            foreach (var reel in machine.m_DefaultGameSpecialWheelDic[grade].Keys.ToList())
                machine.m_DefaultGameSpecialWheelDic[grade][reel] = 0;
        }
        machine.CurCollectPhotospheres = 5;
        Record.mItemCollectInfo.VikingCollectList = [.. Enumerable.Range(0, 5).Select(_ => new ItemsCollectInfo.CollectData(2000, 1))];
        long? before = null;
        machine.onFeature.Add(name =>
        {
            if (name != "reward:coins")
                return;
            before = Record.m_Balances;
            RecordEvents.CoinGained += CountGains;
        });
        try
        {
            // After the spin the full meter spins the chooser, which lands on coins worth seven average bets.
            Host.Tap("btn_spin");
            Assert.True(Host.RunUntil(() => before is not null, 60), "the full meter paid no coins");
            AssertLaunchedThenLanded(before!.Value, 7 * 2000, Vector2.Zero, bar.balanceCoinsTitle!);
        }
        finally
        {
            RecordEvents.CoinGained -= CountGains;
        }
    }
}
