using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Scenes;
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
    /// Right after <paramref name="credit"/> five coins of the scene's effect fly from near <paramref name="origin"/>
    /// and the balance has risen by <paramref name="amount"/> once; they all land on the counter and the balance
    /// rises no more.
    /// </summary>
    private void AssertFlight(Action credit, Func<long> amount, SceneObject? origin, SceneObject counter, Func<bool>? launched = null)
    {
        var coins = CurrencyManager.Instance!;
        Assert.Same(Host.Scene, coins.Owner.Scene);
        var before = Record.m_Balances;
        RecordEvents.CoinGained += CountGains;
        try
        {
            credit();
            if (launched is not null)
                WaitFor(launched);
            var flying = Flying(coins);
            // Launched at most a frame ago: still within reach of where they set off.
            if (origin is not null)
                Assert.All(flying, c => Assert.True(Vector2.Distance(c.Node.Position, OnCanvas(origin)) < 120, $"{c.Node.Position} set off far from {origin.Name}"));
            var paid = amount();
            Assert.Equal((5, before + paid, 1), (flying.Count, Record.m_Balances, _gains));
            Host.StepSeconds(1.5f);
            var target = OnCanvas(counter);
            Assert.All(flying, c => Assert.True(c.isStop && !c.Owner.ActiveSelf && Vector2.Distance(c.Node.Position, target) < 1));
            Assert.Equal((before + paid, 1), (Record.m_Balances, _gains));
        }
        finally
        {
            RecordEvents.CoinGained -= CountGains;
        }
    }

    private SceneObject LobbyCounter => ((HallRoomBtnPanel)Panels.btnpanel!).balanceCoinsTitle!;

    [Fact]
    public void The_hourly_reward_flies_the_lobby_effects_coins_from_the_chest()
    {
        StartShop();
        var chest = Host.Find("btn_TimingReward");
        var reward = Record.mTimingRewardinfo.mBalance;
        AssertFlight(() => Tap(chest), () => reward, chest, LobbyCounter);
    }

    [Fact]
    public void A_watched_video_pays_through_the_lobby_effect()
    {
        StartShop();
        WaitFor(() => Duvrantel.Game.Shop.Ads.AdsSuperManager.Instance.VideoAdIsLoadOk());
        Host.StepSeconds(2.1f);
        var before = Record.m_Balances;
        AssertFlight(() => Tap(Host.Find("btn_sale")), () => Record.m_Balances - before, Host.Find("btn_sale"), LobbyCounter, launched: () => Record.m_Balances != before);
    }

    [Fact]
    public void Coins_added_in_a_machine_fly_its_own_effect_to_its_bar()
    {
        StartShop();
        ScenesManager.Instance.LoadScene("Level1");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !ScenesManager.Instance.IsChangingScene, 20));
        Host.StepSeconds(0.5f);
        var bar = Host.Scene.FindComponent<BtnPanel>()!;
        AssertFlight(() => Duvrantel.Game.Screens.Hall.MainPageLogic.ShowAddEffect(Vector2.Zero, 1234), () => 1234, null, bar.balanceCoinsTitle!);
    }

    [Fact]
    public void A_level_up_in_a_machine_flies_the_reward_from_the_level_badge()
    {
        StartShop();
        ScenesManager.Instance.LoadScene("Level1");
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !ScenesManager.Instance.IsChangingScene, 20));
        Host.StepSeconds(0.5f);
        var bar = Host.Scene.FindComponent<BtnPanel>()!;
        var reward = GameNumber.ParseLong(DataManager.Instance.GetLevelInfo2(1)!.freeCoin);
        AssertFlight(() =>
        {
            Record.mTotalBet = 60000;
            Record.LevelUpBetTime = Record.LevelUpBetTimeMax;
        }, () => reward, bar.userLevel!, bar.balanceCoinsTitle!, launched: () => Record.mLv == 2);
    }
}
