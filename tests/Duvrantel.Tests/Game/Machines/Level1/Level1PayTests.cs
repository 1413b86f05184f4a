/*
 * Checks how machine 1 credits line wins in its two display modes, hit by hit or as one playback,
 * and how its symbol upgrade sequence runs. The first test hands hits straight to
 * ProcessHitComplete, the second plays a rigged spin through the frame loop, and the third starts
 * the upgrade sequence on its own. Credits are observed through the onAddBalance callback, while
 * balances and round totals live in the shared user info, so they are reset or read before each
 * action.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Machines.Level1;
using Duvrantel.Game.Util;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level1;

/// <summary>Machine 1's own scene paying line hits, shown one at a time or all at once.</summary>
public sealed class Level1PayTests : GameTest
{
    private CustomSlot1 Open()
    {
        var machine = OpenMachine<CustomSlot1>("Level1");
        return machine;
    }

    /// <summary>
    /// The pay goes in the third of five places, matching the hitChains of 3 used by the callers:
    /// 10 units give "0,0,10,0,0".
    /// </summary>
    private static Symbol Paying(string name, int units)
    {
        var symbol = new Symbol { name = name, _pays = $"0,0,{units},0,0" };
        symbol.Validate();
        return symbol;
    }

    // Two lines of 10 and 15 units at a bet of 1000 on machine 1's divisor of 25.
    [Theory]
    [InlineData(false, new long[] { 400, 600 }, 0, 1000)]
    [InlineData(true, new long[0], 25, 0)]
    public void Line_hits_pay_at_once_unless_shown_as_a_playback(bool playback, long[] paid, int units, long roundTotal)
    {
        // One unit is worth 1000 / 25 = 40, so the hits credit 10 * 40 = 400 and 15 * 40 = 600 at
        // once. As a playback nothing is credited yet, and 10 + 15 = 25 units are added to
        // gameInfo.payout instead.
        var machine = Open();
        var user = DataManager.Instance.m_UserInfo;
        user.mCurBet = 1000;
        // Both totals are compared with absolute values below, so they have to start from zero.
        user.m_RoundTotalWinBalance = 0;
        user.m_curRoundTotalWinBalance = 0;
        machine.effects.lineHitEffect.displayAsPlayback = playback;
        var amounts = new List<long>();
        machine.callbacks.onAddBalance.Add(b => amounts.Add(b.amount));
        // The payout is checked as a difference from this value, not from zero.
        var payout = machine.gameInfo.payout;

        machine.ProcessHitComplete(new HitInfo { line = machine.lineManager.lines[0], hitSymbol = Paying("T10", 10), hitChains = 3 });
        machine.ProcessHitComplete(new HitInfo { line = machine.lineManager.lines[1], hitSymbol = Paying("T15", 15), hitChains = 3 });

        Assert.Equal(paid, amounts);
        Assert.Equal(payout + units, machine.gameInfo.payout);
        Assert.Equal(roundTotal, user.m_RoundTotalWinBalance);
        Assert.Equal(0, user.m_curRoundTotalWinBalance);
    }

    // A whole spin: shown hit by hit, each winning line is paid as it shows; shown as a playback, the lines are paid
    // together once and the round's total is logged. Either way the settlement credits the round's total.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_credits_every_line_win_once(bool playback)
    {
        var machine = Open();
        var user = DataManager.Instance.m_UserInfo;
        user.m_Balances = 10_000_000;
        machine.effects.lineHitEffect.displayAsPlayback = playback;
        var amounts = new List<long>();
        machine.callbacks.onAddBalance.Add(b => amounts.Add(b.amount));
        var shown = new List<HitInfo>();
        machine.callbacks.onProcessHit.Add(shown.Add);
        var lines = new List<string>();
        // Bet and balance are read before the tap, since the spin itself takes the bet.
        var bet = user.mCurBet;
        var before = user.m_Balances;

        // Managers made on the way set the log switch from the log setting, so the setting is turned on too.
        var (sink, enabled, setting) = (Debug.Sink, Debug.Enable, AppConst.IsOpenLog);
        AppConst.IsOpenLog = Debug.Enable = true;
        Debug.Sink = (_, text) => lines.Add(text);
        try
        {
            Host.Tap("btn_spin");
            string[] grid = ["H1 M2 L3", "H1 L2 H3", "Wild L2 M1", "H1 M3 L1", "M2 L3 H2"];
            // The first names of the reels read H1, H1, Wild, H1, M2, which sets up a line win;
            // the NotEmpty check below fails if the rig stops winning.
            foreach (var reel in machine.reels)
                reel.SetManipulations(machine.symbolManager.GetSymbol(grid[reel.index].Split(' ')), 0, 0);
            Assert.True(Host.RunUntil(() => machine.state == Duvrantel.Game.Engine.Controller.SlotType.Result, 20), "the reels did not stop");
            // Requiring a shown hit as well keeps an idle moment before the hits from ending the
            // wait.
            Assert.True(Host.RunUntil(() => machine.isIdle && shown.Count > 0, 30), "the round did not end");
        }
        finally
        {
            (Debug.Sink, Debug.Enable, AppConst.IsOpenLog) = (sink, enabled, setting);
        }

        // Hits without a line are left out, and WinOf turns each payout in units into money.
        var lineWins = shown.Where(h => h.line is not null).Select(h => machine.WinOf(h.payout)).ToList();
        Assert.NotEmpty(lineWins);
        // The bet arrives through the same callback as a negative amount. With line wins a and b
        // the list is -bet, a + b for a playback and -bet, a, b otherwise.
        Assert.Equal(playback ? [-bet, lineWins.Sum()] : [-bet, .. lineWins], amounts);
        Assert.Equal(before - bet + lineWins.Sum(), user.m_Balances);
        Assert.Equal(playback, lines.Contains("============" + lineWins.Sum()));
    }

    [Fact]
    public void The_level_change_display_plays_the_update_state_pulses_the_hit_and_then_completes()
    {
        var machine = Open();
        var cell = machine.reels[0].GetVisibleSymbolHolder(1);
        cell.SetHodlerSymbol(CustomSlot1.UpdateSymbolName);
        // The hit covers the top cells of reels 0 to 2, while the upgrading cell is in the row
        // below, so the two effects can be watched separately.
        List<SymbolHolder> hit = [.. Enumerable.Range(0, 3).Select(r => machine.reels[r].GetVisibleSymbolHolder(0))];
        var info = new HitInfo { hitSymbol = machine.symbolManager.GetSymbol("H1"), hitChains = 3 };
        var completed = 0;
        var largest = 0f;

        var sequence = machine.SymbolUpdateLevelDisplayHitEffect(cell, 1, hit, info, () => completed++);
        var entered = false;
        Assert.True(Host.RunUntil(() =>
        {
            // The state and the growth are passing, so both are gathered on every check of the
            // condition instead of being read at the end.
            entered |= cell.animator?.IsInState(CustomSlot1.UpdateAnimaHash) == true;
            largest = Math.Max(largest, hit[2].symbolImage!.Node.Scale.X);
            return completed > 0;
        }, 10), "the sequence did not complete");
        // Running on for half a second would expose a second call of the completion callback.
        Host.StepSeconds(0.5f);

        Assert.True(entered, "the cell did not play its update state");
        Assert.True(largest > 1.1f, $"the hit's last cell grew only to {largest}");
        Assert.Equal(1, completed);
        Assert.False(sequence.IsActive);
    }
}
