/*
 * Follows a piggy bank purchase from a machine's own bar: fill the bank, load the machine, open
 * the offer, buy, and watch the coins land. The saved record is prepared before the scene loads,
 * and the slot must be idle before the bar is used.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Tests.Game.Shop;

namespace Duvrantel.Tests.Game.Screens;

public sealed class MachineBarPiggyBankTests : ShopTest
{
    [Theory]
    [InlineData("Level1")]
    [InlineData("Level6")]
    public void The_machine_bars_piggy_bank_opens_its_offer_and_the_bought_coins_fly_to_that_bar(string machine)
    {
        StartShop();
        // Buying pays out a tenth of this: 3,000,000 saved credits 300,000.
        Record.mPiggybankinfo.Save(300000 * 10);
        ScenesManager.Instance.LoadScene(machine);
        Assert.True(Host.RunUntil(() => Host.Scene.Name == machine && !ScenesManager.Instance.IsChangingScene, 20));
        var slot = Host.Scene.FindComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => slot.isIdle, 10));
        var bar = Host.Scene.FindComponent<BtnPanel>()!;
        Assert.Same(Host.Find("btn_PiggyBank").GetComponent<Duvrantel.Game.Screens.Hall.btn_PiggyBank>(), bar.piggybank);
        // The full bank lights all five marks and its glow on the machine's bar too.
        Host.Step();
        Assert.Equal(5, bar.piggybank!.mBars.Count(b => b!.Sprite?.Name == "lobby/mark_on"));
        Assert.True(bar.piggybank.lightRect!.ActiveInHierarchy);

        Host.Tap("btn_PiggyBank");
        var panel = Panels.TopPanel!;
        Assert.Equal(UIPanelType.PiggyBankPanel, panel.Name);
        // The offer grows out of the button and leaves the machine free.
        var canvas = AdaptationCanvas.Instance.mCanvas!;
        Assert.Equal(bar.piggybank.Node.TransformToCanvasLocalPosition(canvas), panel.mInitPos);
        // An open panel could lock the machine; this one must not.
        Assert.False(slot.isLocked);

        Host.StepSeconds(0.8f);
        var before = Record.m_Balances;
        Tap(panel.Owner.FindDeep("GetBalance")!);
        Answer(buy: true);
        Assert.Equal(before + 300000, Record.m_Balances);
        Host.StepSeconds(2f);
        var coins = CurrencyManager.Instance!;
        // The coin layer must belong to the machine's scene, not to the hall left behind.
        Assert.Same(Host.Scene, coins.Owner.Scene);
        var target = bar.balanceCoinsTitle!.Node.TransformToCanvasLocalPosition(canvas);
        // Landed coins stay in the pool at the place where they stopped, so one within 1 unit of
        // the balance title shows where the flight ended.
        Assert.Contains(coins.goldPool, c => Vector2.Distance(c.Node.Position, target) < 1);
        Assert.True(Panels.IsPanelStackCountZero);
    }
}
