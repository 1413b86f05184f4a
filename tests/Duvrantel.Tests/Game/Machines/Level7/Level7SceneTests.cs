/*
 * Plays Level7 through the headless host with taps on its buttons, forcing the reels so that
 * respins and full screens come up on demand. When a spin stops, its screen decides whether the
 * round goes on to a respin of one reel, to the multiplier wheel, or to its end. The tests wait
 * for those states with RunUntil under a time limit, then compare balances, bets, locks and shown
 * symbols. The user's data and the open panels are read from singletons that the machine shares.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Machines.Level7;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level7;

public sealed class Level7SceneTests : GameTest
{
    private CustomSlot7 Open()
    {
        var slot = OpenMachine<CustomSlot7>("Level7");
        return slot;
    }

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    // Taps spin with the draw replaced by the given reels (top row first).
    private void SpinTo(CustomSlot7 slot, params string[] reels)
    {
        // The tap has to come first because it starts the spin; the forced symbols are then set
        // before the clock moves on, so they are in place when the reels stop.
        Host.Tap("btn_spin");
        foreach (var reel in slot.reels)
            reel.SetManipulations(slot.symbolManager.GetSymbol(reels[reel.index].Split(' ')), 0, 0);
    }

    /// <summary>
    /// Reads the three visible rows from the top, the same order SpinTo takes, so a held reel can
    /// be compared directly with what was forced on it.
    /// </summary>
    private static string[] Shown(CustomSlot7 slot, int reel) =>
        [.. Enumerable.Range(0, 3).Select(row => slot.reels[reel].GetVisibleSymbolHolder(row).symbol!.name)];

    [Fact]
    public void A_respin_holds_two_reels_spins_the_third_by_itself_for_a_bet_and_hands_the_button_back()
    {
        var slot = Open();
        // Reels 0 and 2 are full fish reels with the help of their wilds, and reel 1 is mixed, so
        // reel 1 is the one that must respin.
        SpinTo(slot, "fish fish wild", "pig coin fan", "fish wild fish");
        Assert.True(Host.RunUntil(() => slot.CurrentPayOutType == CustomSlot7.PayOutType.Respin && slot.state == SlotType.Spinning, 30));
        // Waiting for Spinning, and not just for the Respin type, means the respin's bet has been
        // taken by now. That is why the final balance is this reading plus the round's win, with
        // no bet subtracted.
        var balanceAtRespin = User.m_Balances;
        Assert.Equal(1, slot.respinReel);
        Assert.True(slot.reels[0].IsLock && slot.reels[2].IsLock && !slot.reels[1].IsLock);

        Assert.True(Host.RunUntil(() => slot.CurrentPayOutType != CustomSlot7.PayOutType.Respin, 30));
        Assert.Equal(["fish", "fish", "wild"], Shown(slot, 0));
        Assert.Equal(["fish", "wild", "fish"], Shown(slot, 2));
        // The locks on the two held reels must be gone afterwards, or the next ordinary spin would
        // start with reels still held.
        Assert.All(slot.reels, r => Assert.False(r.IsLock));
        Assert.True(Host.RunUntil(() => slot.isIdle, 30));
        Assert.Equal(SpinControlType.Default, slot.btnPanel!.SpinCtrlType);
        Assert.Equal(User.m_Balances, balanceAtRespin + User.m_RoundTotalWinBalance);
        Assert.True(User.m_RoundTotalWinBalance >= 0);
    }

    [Fact]
    public void A_respin_held_behind_the_shop_keeps_the_bet_that_won_it_and_gives_back_auto_play()
    {
        var slot = Open();
        User.m_Balances = 1_000_000;
        ChooseBet(DataManager.Instance.BetList[0]);
        var bet = User.mCurBet;
        // The first auto-played spin lands two full reels and leaves the purse empty behind its bet.
        var forced = false;
        var dry = false;
        // The forced flag limits the fixed reels to the first spin, leaving the respin's reel to
        // chance. The purse is emptied at Spinning and not at SpinStarting, so the first spin is
        // still paid for but the respin that follows cannot be.
        slot.callbacks.onSlotStateChange.Add(() =>
        {
            if (slot.state == SlotType.SpinStarting && !forced)
            {
                forced = true;
                foreach (var reel in slot.reels)
                    reel.SetManipulations(slot.symbolManager.GetSymbol(new[] { "fish fish wild", "pig coin fan", "fish wild fish" }[reel.index].Split(' ')), 0, 0);
            }
            else if (slot.state == SlotType.Spinning && forced && !dry)
            {
                dry = true;
                User.m_Balances = 0;
            }
        });
        var spin = Host.ScreenPointOf(Host.Find("btn_spin"));
        // Holding the button for 0.7 s, where a tap would spin once, turns auto-play on.
        Host.PointerDown(spin);
        Host.StepSeconds(0.7f);
        Host.PointerUp(spin);
        Assert.Equal(SpinControlType.Auto, slot.btnPanel!.SpinCtrlType);
        Host.Step();

        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel?.Name == UIPanelType.BuyPanel, 30), "the empty purse did not open the shop");
        Assert.Equal(CustomSlot7.PayOutType.Respin, slot.CurrentPayOutType);
        var shop = UIPanelManager.Instance.TopPanel!;
        Host.StepSeconds(2);
        Host.Director.Draw();
        Host.TapAt(Host.ScreenPointOf(shop.Owner.FindDeep("Close")!));
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero, 10), "the shop did not close");
        Host.StepSeconds(1);
        // The purse can now cover a higher bet, so an unchanged bet after the tap shows that the
        // waiting respin holds it, not a lack of money.
        User.m_Balances = 1_000_000;
        Host.Tap("btn_RaiseBet");
        Host.Step(2);
        Assert.Equal(bet, User.mCurBet);

        var balance = User.m_Balances;
        (long Balance, long Won, SpinControlType Type)? end = null;
        // The ??= keeps the figures of the first completed round. Auto-play is back on by then and
        // may start another spin, which would change the balance and the total before they are
        // compared.
        slot.callbacks.onRoundComplete.Add(() => end ??= (User.m_Balances, User.m_RoundTotalWinBalance, slot.btnPanel!.SpinCtrlType));
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => end is not null, 30), "the respin was not played");
        Assert.Equal(["fish", "fish", "wild"], Shown(slot, 0));
        Assert.Equal(["fish", "wild", "fish"], Shown(slot, 2));
        // The respin costs one bet and pays its win once: from 1,000,000 the balance ends at
        // 1,000,000 - bet + won.
        Assert.Equal(balance - bet + end!.Value.Won, end.Value.Balance);
        // The player had auto-play on before the respin was won; it comes back.
        Assert.Equal(SpinControlType.Auto, end.Value.Type);
    }

    [Fact]
    public void A_respin_reel_that_loses_never_shows_the_grouped_symbol_nor_the_wild_and_a_winning_one_stands()
    {
        var slot = Open();
        var seen = new HashSet<string>();
        // The respin's result is left to chance, so rounds are repeated until both a win and a
        // loss have been seen, up to 200 times.
        for (var round = 0; round < 200 && seen.Count < 2; round++)
        {
            Assert.True(Host.RunUntil(() => slot.isIdle && UIPanelManager.Instance.IsPanelStackCountZero, 30));
            // The last panel's exit has run out, so the spin button takes the tap.
            Host.StepSeconds(1);
            SpinTo(slot, "fish fish fish", "pig coin fan", "fish fish fish");
            Assert.True(Host.RunUntil(() => slot.CurrentPayOutType == CustomSlot7.PayOutType.Respin && slot.state == SlotType.Spinning, 30),
                $"round {round}: {slot.state} {slot.CurrentPayOutType} {string.Join(",", UIPanelManager.Instance.OpenPanels.Select(p => p.Name))} {User.m_Balances}");
            Assert.True(Host.RunUntil(() => slot.CurrentPayOutType != CustomSlot7.PayOutType.Respin, 30));
            var middle = Shown(slot, 1);
            // The "or" belongs to the pattern, so a win needs three equal cells that are fish or
            // wild. Any other result must contain neither symbol; three pigs, for example, count
            // as a loss.
            if (middle.All(n => n == middle[0]) && middle[0] is "fish" or "wild")
            {
                seen.Add("won");
            }
            else
            {
                Assert.DoesNotContain("fish", middle);
                Assert.DoesNotContain("wild", middle);
                seen.Add("lost");
            }
            // A winning respin fills the screen and can bring up the wheel, so the wait ends
            // either at idle or at a wheel ready for input. That wheel is played to its end below,
            // so that the next round can reach idle.
            Host.RunUntil(() => (slot.isIdle && UIPanelManager.Instance.IsPanelStackCountZero)
                || UIPanelManager.Instance.TopPanel is TurnTablePanel7 { Interactive: true }, 30);
            if (UIPanelManager.Instance.TopPanel is TurnTablePanel7 wheel)
            {
                Host.StepSeconds(1);
                wheel.OnClick();
                Assert.True(Host.RunUntil(() => wheel.isFinshed, 30));
            }
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void An_all_screen_round_pays_its_lines_and_the_wheel_multiplies_them_once()
    {
        var slot = Open();
        var before = User.m_Balances;
        var bet = User.mCurBet;
        SpinTo(slot, "pig pig pig", "pig pig pig", "pig pig pig");
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel is TurnTablePanel7 { Interactive: true }, 30));
        var wheel = (TurnTablePanel7)UIPanelManager.Instance.TopPanel!;
        var pig = slot.symbolManager.GetSymbol("pig")!.pays[2];
        // A full pig screen pays three of a kind, pays[2], on five lines. Dividing the bet by
        // costPer gives the bet per pay unit, so a bet equal to costPer wins five times that pay.
        var lines = 5 * pig * bet / slot.costPer;
        // The line wins are credited while the wheel is still waiting for its press, so they must
        // already show in both the round total and the balance.
        Assert.Equal(lines, User.m_RoundTotalWinBalance);
        Assert.Equal(before - bet + lines, User.m_Balances);

        Host.StepSeconds(1);
        wheel.OnClick();
        Assert.True(Host.RunUntil(() => wheel.m_luckyturn!.CurType == TurnTableType.End, 30));
        // The multiplier can be read only after the wheel has stopped, when the segment under the
        // pointer is final.
        var multiplier = int.Parse(wheel.m_luckyturn!.SegmentUnderPointer()!.Value.m_Data, System.Globalization.CultureInfo.InvariantCulture);
        // Presses in the moment before the win is applied do not spin the wheel again.
        for (var i = 0; i < 5; i++)
        {
            wheel.OnClick();
            Host.StepSeconds(0.3f);
            Assert.Equal(TurnTableType.End, wheel.m_luckyturn.CurType);
        }
        Assert.True(Host.RunUntil(() => wheel.isFinshed, 30));
        // The lines already paid are part of the product, so a line win of 500 at a multiplier of
        // 3 ends at 1500 and not at 2000.
        Assert.Equal(lines * multiplier, User.m_RoundTotalWinBalance);
        Assert.Equal(before - bet + lines * multiplier, User.m_Balances);
        Assert.True(slot.titleallscene!.ActiveSelf);
    }
}
