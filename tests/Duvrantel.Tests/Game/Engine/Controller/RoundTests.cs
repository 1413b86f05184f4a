using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Engine.Controller;

public sealed class RoundTests : MachineTest
{
    private static readonly string[][] ThreeA =
    [
        ["B", "A", "C"], ["C", "A", "B"], ["B", "A", "C"], ["C", "B", "A"], ["A", "C", "B"],
    ];

    [Fact]
    public void A_paid_spin_lands_on_the_draw_pays_units_times_bet_over_cost_and_settles_once()
    {
        var machine = StartMachine(balance: 100_000, bet: 1000);
        var states = new List<SlotType>();
        machine.callbacks.onSlotStateChange.Add(() => states.Add(machine.state));
        machine.Plan.Enqueue(ThreeA);

        machine.Play();
        Assert.Equal(99_000, User.m_Balances);
        RunToIdle();

        Assert.Equal(ThreeA, machine.Visible());
        // Three A on the middle line: 10 units × 1000 ÷ 25.
        Assert.Equal(400, User.m_RoundTotalWinBalance);
        Assert.Equal(99_400, User.m_Balances);
        Assert.Equal(
            [SlotType.SpinStarting, SlotType.Spinning, SlotType.SpinStopping, SlotType.SpinStopping, SlotType.Result, SlotType.NotStarted, SlotType.Idle],
            states);
        Assert.Empty(Opened);

        // A spin without a hit takes the bet and credits nothing.
        machine.Play();
        RunToIdle();
        Assert.Equal(98_400, User.m_Balances);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData(1000, "EpicWinPanel", 40_000)] // five wilds: 1000 units × 1000 ÷ 25 = 40 × the bet
    [InlineData(2000, "EpicWinPanel", 80_000)]
    public void A_win_of_many_bets_opens_its_celebration_and_is_not_replayed(long bet, string panel, long win)
    {
        var machine = StartMachine(balance: 1_000_000, bet: bet);
        machine.Plan.Enqueue([["A", "W", "B"], ["B", "W", "C"], ["C", "W", "A"], ["A", "W", "B"], ["B", "W", "C"]]);
        machine.Play();
        RunToIdle();
        Assert.Equal([(panel, (long?)win)], Opened);
        Assert.True(machine.isBigWin);
        Assert.Equal(1_000_000 - bet + win, User.m_Balances);
    }

    [Theory]
    [InlineData(999, 100, null)]
    [InlineData(1000, 100, "BigWinPanel")]
    [InlineData(2999, 100, "BigWinPanel")]
    [InlineData(3000, 100, "EpicWinPanel")]
    [InlineData(5000, 100, "MegaWinPanel")]
    [InlineData(-5000, 100, null)]
    [InlineData(5000, 0, null)] // no bet: no ratio, no celebration
    public void The_celebration_follows_the_ratio_of_win_to_bet(long amount, long bet, string? panel)
    {
        var machine = StartMachine(balance: 100_000, bet: 100);
        User.mCurBet = bet;
        machine.PushBigWinPanel(amount);
        Assert.Equal(panel, Opened.Select(o => o.Panel).SingleOrDefault());
        Assert.Equal(panel != null, machine.isBigWin);
    }

    [Fact]
    public void A_spin_the_balance_cannot_pay_opens_the_shop_and_takes_nothing()
    {
        var machine = StartMachine(balance: 500, bet: 1000);
        machine.Play();
        Host.StepSeconds(1);
        Assert.Equal(["BuyPanel"], Opened.Select(o => o.Panel));
        Assert.Equal(SlotType.Idle, machine.state);
        Assert.Equal(500, User.m_Balances);
    }

    [Fact]
    public void Free_spins_won_with_the_last_coins_play_by_themselves_and_settle_once()
    {
        // The bet takes the whole balance; the free spins take no bet, so no shop may hold them up.
        var machine = StartMachine(balance: 1000, bet: 1000, m => m.isUseSettlementPanel = true);
        machine.Plan.Enqueue([["S", "B", "C"], ["C", "S", "B"], ["B", "C", "S"], ["C", "B", "A"], ["A", "C", "B"]]);
        machine.Plan.Enqueue(ThreeA);
        machine.Plan.Enqueue(ThreeA);
        var modes = new List<SlotModeType>();
        machine.callbacks.onRoundStart.Add(() => modes.Add(machine.CurrentModeType));

        machine.Play();
        // The trigger spin pays its scatter (1 unit = 40 coins); two free spins of 400 follow by themselves.
        Assert.True(Host.RunUntil(() => machine.gameInfo.roundsCompleted == 3 && machine.isIdle, 60));

        Assert.Equal([SlotModeType.Free, SlotModeType.Free, SlotModeType.Default], modes);
        Assert.Equal(3, machine.Drawn.Count);
        Assert.Equal(40 + 800, User.m_Balances);
        Assert.Equal([("SettlementPanel", (long?)800)], Opened);
        // Back in the default mode the spin button is restored: auto-play was off before the feature.
        Assert.False(machine.ForcePlay);
        Assert.Equal(SpinControlType.Default, Bar.SpinCtrlType);
    }

    [Fact]
    public void Free_spins_passing_into_a_bonus_game_and_back_credit_each_coin_once()
    {
        var machine = StartMachine(balance: 100_000, bet: 1000, m => m.isUseSettlementPanel = true);
        // Trigger: 3 S (40 coins, two free spins). Free spin 1: three A (400) and 3 X (40, a bonus round).
        // Bonus round: three A (400). Free spin 2: three A (400).
        machine.Plan.Enqueue([["S", "B", "C"], ["C", "S", "B"], ["B", "C", "S"], ["C", "B", "A"], ["A", "C", "B"]]);
        machine.Plan.Enqueue([["X", "A", "C"], ["C", "A", "X"], ["X", "A", "C"], ["C", "B", "A"], ["A", "C", "B"]]);
        machine.Plan.Enqueue(ThreeA);
        machine.Plan.Enqueue(ThreeA);
        var modes = new List<SlotModeType>();
        machine.callbacks.onRoundStart.Add(() => modes.Add(machine.CurrentModeType));

        machine.Play();
        Assert.True(Host.RunUntil(() => machine.gameInfo.roundsCompleted == 4 && machine.isIdle, 90));

        Assert.Equal([SlotModeType.Free, SlotModeType.Bonus, SlotModeType.Free, SlotModeType.Default], modes);
        Assert.Equal(100_000 - 1000 + 40 + 440 + 400 + 400, User.m_Balances);
        // Each closing panel shows what its own part of the feature won.
        Assert.Equal(
            [("SettlementPanel", (long?)440), ("SettlementPanel", 400), ("SettlementPanel", 400)],
            Opened);
    }
}
