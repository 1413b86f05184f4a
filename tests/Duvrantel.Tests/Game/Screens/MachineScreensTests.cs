/*
 * Tests the machine bar, spin button, win celebrations, counting number and pay table without a
 * real slot machine. BarMachine stands in for the machine: the bar calls it through IBarMachine,
 * and the tests set its state and read back its play count. Bets and balances go through the
 * shared DataManager record, which both the bar and the tests use. Tests that draw start the hall
 * first and step the host so that changes show, while the pure rules are called directly.
 */
using System.Collections;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>A machine 1 stand-in that the bar drives.</summary>
internal sealed class BarMachine : IBarMachine
{
    /// <summary>
    /// Counts the spins the bar asked for; no reels turn, so a refused press shows as an unchanged
    /// count.
    /// </summary>
    public int Plays { get; private set; }

    public LevelName CurrentLevelName => LevelName.Level1;

    /// <summary>
    /// The bar's opening bet is checked against the balance divided by this same 100.
    /// </summary>
    public int costPer => 100;

    public bool isLocked { get; set; }

    /// <summary>
    /// Starts true so that the bar accepts bet steps; a test clears it to act as a busy machine.
    /// </summary>
    public bool IsStateIdle { get; set; } = true;

    public SlotModeType CurrentModeType { get; set; }

    public bool IsSpinHeld { get; set; }

    public int FreeSpinsLeft { get; set; }

    public int BonusesLeft { get; set; }

    public bool ForcePlay { get; set; }

    public void Play() => Plays++;

    /// <summary>
    /// Writes straight to the player's record, which is where the tests look for the bet the bar
    /// chose.
    /// </summary>
    public void SetBet(long amount) => DataManager.Instance.m_UserInfo.mCurBet = amount;

    public void StopPlaybackResult()
    {
    }

    /// <summary>
    /// Plays at once instead of queueing, so an animation handed over by the bar begins without
    /// waiting for a machine round.
    /// </summary>
    public void AddEvent(Sequence sequence) => sequence.Play();

    /// <summary>
    /// Needs a running stage, since the routine is started on the current director.
    /// </summary>
    public void AddEvent(IEnumerator routine) => global::Duvrantel.Stage.Director.Current.Routines.Start(routine);
}

public sealed class MachineScreensTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so play counts and locks do not
    /// carry over.
    /// </summary>
    private readonly BarMachine machine = new();

    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private static List<long> Ladder => DataManager.Instance.BetList;

    /// <summary>
    /// The balance has to be set before ValidateBetIndex, which picks the opening bet from it; set
    /// later, it would leave the bet chosen for the hall's balance.
    /// </summary>
    private BtnPanel StartWithBar(long balance)
    {
        StartToHall();
        var bar = MachineBar.Build(UiKit.ScreenCanvas("MachineCanvas", 50));
        User.m_Balances = balance;
        bar.Validate(machine);
        bar.ValidateBetIndex();
        Host.Step();
        return bar;
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(99L)]
    [InlineData(70_000L)]
    [InlineData(5_000_000L)]
    [InlineData(long.MaxValue / 2)]
    public void Opening_bet_is_the_last_entry_within_a_hundredth_of_the_balance(long balance)
    {
        var bar = StartWithBar(balance);
        var limit = balance / 100;
        // FindLastIndex gives -1 when no bet fits, and Max turns that into the first entry. A
        // balance of 99 has a limit of 0 by whole division, while 70,000 has a limit of 700.
        var expected = Math.Max(Ladder.FindLastIndex(b => b <= limit), 0);
        Assert.Equal(expected, bar.betIndex);
        Assert.Equal(Ladder[expected], User.mCurBet);
    }

    [Fact]
    public void Bet_steps_wrap_round_the_ladder_and_are_refused_while_busy_or_locked()
    {
        var bar = StartWithBar(0);
        Assert.True(Ladder.Count > 1);
        // The bar opens at index 0 with an empty balance, so one step down lands on the last entry
        // and one step up returns to 0.
        bar.LowerBet();
        Assert.Equal((bar.BetIndexMax, Ladder[^1]), (bar.betIndex, User.mCurBet));
        bar.RaiseBet();
        Assert.Equal((0, Ladder[0]), (bar.betIndex, User.mCurBet));

        // Each of the three refusals is tried with the other two conditions clear, so a missing
        // check would move the bet and fail below.
        machine.isLocked = true;
        bar.RaiseBet();
        machine.isLocked = false;
        machine.IsStateIdle = false;
        bar.RaiseBet();
        machine.IsStateIdle = true;
        bar.IsBetLocked = true;
        bar.RaiseBet();
        Assert.Equal((0, Ladder[0]), (bar.betIndex, User.mCurBet));
        Assert.Equal(bar.raisebet!.mSpriteData.LockedSprite, bar.raisebet.mImage!.Sprite);
        // One past the last index is refused with false rather than wrapped.
        Assert.False(bar.SetBet(Ladder.Count));
    }

    [Fact]
    public void A_balance_change_realigns_the_bar_with_the_players_bet()
    {
        var bar = StartWithBar(0);
        // The bet is written behind the bar's back; the balance change on the next line is what
        // makes the bar look up its index again, moving from 0 to 2.
        User.mCurBet = Ladder[2];
        User.m_Balances += 10;
        Assert.Equal((2, 1), (bar.betIndex, bar.lastBetIndex));
    }

    [Fact]
    public void The_total_win_pulses_once_per_growth_and_machine_sevens_bar_keeps_pulsing()
    {
        var bar = StartWithBar(0);
        var canvas = UiKit.ScreenCanvas("CabinetCanvas", 60);
        var seven = UiKit.Group(canvas, "Level7Bar", default, new(1920, 170)).AddComponent<Level7BtnPanel>();
        seven.totalWinView = UiKit.Label(canvas, "TotalWin", "", TextStyle.Amount, default, new(400, 60));
        seven.raisebet = UiKit.IconButton(canvas, "btn_RaiseBet", "ui/icon_plus", default, new(100, 100)).Owner.AddComponent<btn_RaiseBet>();
        seven.Validate(machine);
        Host.Step();

        User.m_RoundTotalWinBalance = 500;
        Host.Step();
        // Kept so that the later growth can be shown to leave this very sequence in place, not an
        // equal new one.
        var pulse = bar.totalWinViewSequence;
        Assert.NotNull(pulse);
        Assert.Equal("TOTAL WIN", bar.currentRoundWin!.Content);
        // Growth during a pulse starts none.
        Host.StepSeconds(0.5f);
        User.m_RoundTotalWinBalance = 900;
        Host.Step();
        Assert.Same(pulse, bar.totalWinViewSequence);

        // Once the pulse is over the standard bar rests; machine 7's measures against its first total and goes on.
        Host.StepSeconds(3f);
        // The flag reads true when no pulse is running, contrary to what its name suggests: true
        // is the resting standard bar, false is machine 7's still pulsing.
        Assert.Equal((true, false), (bar.totalWinViewSequenceIsPlay, seven.totalWinViewSequenceIsPlay));
        Assert.Equal("900", seven.totalWinView.Content);

        // Machine 7's bar greys its bet buttons instead of swapping their pictures.
        seven.IsBetLocked = true;
        Assert.Equal(Duvrantel.Stage.Drawing.Material.Grey, seven.raisebet.mImage!.Material);
        seven.IsBetLocked = false;
        Assert.Equal(Duvrantel.Stage.Drawing.Material.Normal, seven.raisebet.mImage!.Material);
    }

    [Fact]
    public void The_spin_button_sits_on_its_own_button_and_a_tap_on_it_spins_once()
    {
        var bar = StartWithBar(0);
        var spin = bar.spin!;
        Assert.NotNull(spin.mBtn);
        Assert.Same(spin.GetComponent<UIButton>(), spin.mBtn);

        Host.Tap("btn_spin");
        Host.StepSeconds(0.1f);
        // One tap must count as one spin even though it is both a press and a release, and the
        // button must not stay pressed.
        Assert.Equal((1, btn_Spin.CtrlType.Default, false), (machine.Plays, spin.mCtrlType, spin.mBtn!.IsPressed));
    }

    [Fact]
    public void A_tap_spins_and_a_hold_turns_auto_play_on_and_locks_the_bet()
    {
        var bar = StartWithBar(0);
        var spin = bar.spin!;

        spin.OnPress();
        // The limit between a tap and a hold lies between this 0.4 seconds and the 0.6 seconds
        // below.
        Host.StepSeconds(0.4f);
        spin.OnRelease();
        Assert.Equal((1, btn_Spin.CtrlType.Default, false), (machine.Plays, spin.mCtrlType, machine.ForcePlay));

        spin.OnPress();
        Host.StepSeconds(0.6f);
        // Auto-play comes on while the button is still down, so the release that follows must not
        // count as a tap; Plays stays at 1 from the first tap.
        Assert.Equal((btn_Spin.CtrlType.Auto, true, true), (spin.mCtrlType, machine.ForcePlay, bar.IsBetLocked));
        spin.OnRelease();
        Assert.Equal(1, machine.Plays);

        // A tap during auto-play turns it off and spins.
        spin.OnPress();
        spin.OnRelease();
        Assert.Equal((2, false, false), (machine.Plays, machine.ForcePlay, bar.IsBetLocked));

        // Greyed: presses do nothing and auto-play is left as it is.
        spin.mCtrlType = btn_Spin.CtrlType.None;
        spin.OnPress();
        // Longer than the hold that turned auto-play on above, so a greyed button is shown to
        // ignore holds as well as taps.
        Host.StepSeconds(0.7f);
        spin.OnRelease();
        Assert.Equal((2, btn_Spin.CtrlType.None), (machine.Plays, spin.mCtrlType));
    }

    [Fact]
    public void The_spin_button_shows_the_spins_or_rounds_left()
    {
        // LabelFor works from the machine alone, so no stage is started here.
        machine.CurrentModeType = SlotModeType.Free;
        machine.FreeSpinsLeft = 3;
        Assert.Equal("3", btn_Spin.LabelFor(machine));
        // None left gives an empty label, not "0".
        machine.FreeSpinsLeft = 0;
        Assert.Equal("", btn_Spin.LabelFor(machine));
        machine.CurrentModeType = SlotModeType.Bonus;
        machine.BonusesLeft = 2;
        Assert.Equal("2", btn_Spin.LabelFor(machine));
    }

    /// <summary>
    /// The limits are 10, 30 and 50 bets, each inclusive: at a bet of 100, 2999 is 29.99 bets and
    /// still a big win, while 3000 is an epic one. A loss, or a bet of zero or less, gives no
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(999L, 100L, null)]
    [InlineData(1000L, 100L, UIPanelType.BigWinPanel)]
    [InlineData(2999L, 100L, UIPanelType.BigWinPanel)]
    [InlineData(3000L, 100L, UIPanelType.EpicWinPanel)]
    [InlineData(5000L, 100L, UIPanelType.MegaWinPanel)]
    [InlineData(-5000L, 100L, null)]
    [InlineData(5000L, 0L, null)]
    [InlineData(5000L, -100L, null)]
    public void The_celebration_follows_the_win_in_bets(long amount, long bet, string? panel) =>
        Assert.Equal(panel, BigWinChoice.PanelFor(amount, bet));

    [Fact]
    public void The_counting_number_lands_on_its_value()
    {
        StartToHall();
        var text = UiKit.Label(UiKit.ScreenCanvas("C"), "N", "", TextStyle.Amount, default, new(400, 60));
        var number = text.Owner.AddComponent<TweenTextNumber>();
        var done = 0;
        number.UpdateVaule(TweenTextNumber.UpdateType.Update, 1000, 5, null, () => done++);
        Host.StepSeconds(0.15f);
        Assert.Equal(("1,000", 1), (text.Content, done));

        number.UpdateVaule(TweenTextNumber.UpdateType.Add, 500, 2, null, () => done++);
        Host.StepSeconds(1f);
        // Add counts up from 1000 towards 1500, and must still be on its way here for the next
        // step to interrupt it.
        Assert.InRange(number.mLastValue, 1001, 1499);
        // A new count drops the running one: its completion never runs.
        number.UpdateVaule(TweenTextNumber.UpdateType.Sub, 100, 3);
        Host.StepSeconds(0.15f);
        // The subtraction starts from the dropped count's target, not from the number on show:
        // 1500 - 100 = 1400. The done count stays at 1 because the interrupted Add never reported.
        Assert.Equal((1400L, "1,400", 1), (number.mLastValue, text.Content, done));

        number.Initialized(0);
        Host.StepSeconds(0.15f);
        // Initialized with 0 leaves the label blank instead of showing "0".
        Assert.Equal("", text.Content);
    }

    [Fact]
    public void A_celebration_counts_the_win_and_closes_itself()
    {
        StartToHall();
        UIPanelManager.Instance.PushPanel(UIPanelType.EpicWinPanel, new DataBase<long>(36_000));
        var panel = (PayOutPanel)UIPanelManager.Instance.GetPanel(UIPanelType.EpicWinPanel);
        Assert.True(Host.RunUntil(() => panel.mType == PayOutPanel.PayOutPanelType.WaitExit, 15));
        Assert.Equal("36K", panel.BalanceText!.m_Text!.Content);
        // The count has ended but the panel is still open; no tap follows, so the closing below is
        // its own doing.
        Assert.Contains(panel, UIPanelManager.Instance.OpenPanels);
        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.IsPanelStackCountZero, 6));
    }

    [Fact]
    public void The_pay_table_lists_every_symbol_with_its_pays_at_the_bet()
    {
        StartToHall();
        User.mCurBet = 1000;
        UIPanelManager.Instance.PushPanel(UIPanelType.OddsPanel);
        var panel = (OddsPanel)UIPanelManager.Instance.GetPanel(UIPanelType.OddsPanel);
        var definition = MachineDefinitionLoader.Load(LevelName.Level1);
        foreach (var symbol in definition.Symbols)
        {
            // An entry may be on any page, so all of them are searched by the entry's name.
            var entry = panel.Pages.Select(p => p.FindDeep(PayTableView.EntryName(symbol.Name))).FirstOrDefault(e => e is not null);
            Assert.True(entry is not null, symbol.Name + " is missing");
            var texts = entry!.GetComponentsInChildren<Text>().Select(t => t.Content).ToList();
            // Short internal names such as H1 or M3 must not reach the player.
            Assert.DoesNotContain(texts, t => t.Contains(symbol.Name, StringComparison.Ordinal) && symbol.Name.Length <= 3);
            if (!PayTableView.PaysCoins(symbol))
                continue;
            for (var k = 0; k < symbol.Pays.Count; k++)
            {
                // Index k holds the pay for k + 1 symbols, per 100 coins of bet. At a bet of 1000,
                // a pay of 50 at k = 2 is listed as 3 symbols for 500.
                if (symbol.Pays[k] > 0)
                    Assert.Contains($"{k + 1}  " + Duvrantel.Game.Util.StringHelper.FormatUnitKMBT(symbol.Pays[k] * 1000L / 100, 2), texts);
            }
        }
        // The third page draws one child for each paying line, so lines that do not pay must be
        // left out.
        Assert.Equal(definition.Lines.Count(l => l.Paying), panel.Pages[2].Children.Count(c => c.Name.StartsWith("Line", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_pay_table_pages_end_at_both_sides()
    {
        StartToHall();
        UIPanelManager.Instance.PushPanel(UIPanelType.OddsPanel);
        var panel = (OddsPanel)UIPanelManager.Instance.GetPanel(UIPanelType.OddsPanel);
        // The pages are not ready for taps right after the push, so the test waits for this flag
        // first.
        Assert.True(Host.RunUntil(() => panel.isOnClick, 3));
        var last = panel.Pages.Count - 1;

        // Back on the first page and Next on the last show disabled, and a tap on them leaves the page shown.
        Assert.False(panel.mPrevious!.Interactable);
        Host.Tap("btn_previous");
        Assert.Equal(0, panel.CurrentPage);
        // Pages count from 0, so this many taps reach the last page exactly.
        for (var i = 0; i < last; i++)
            Host.Tap("btn_next");
        Assert.Equal(last, panel.CurrentPage);
        Assert.False(panel.mNext!.Interactable);
        Assert.True(panel.mPrevious.Interactable);
        Host.Tap("btn_next");
        Assert.Equal(last, panel.CurrentPage);
        Assert.True(panel.Pages[last].ActiveInHierarchy);

        Host.Tap("btn_previous");
        Assert.Equal(last - 1, panel.CurrentPage);
        // Leaving the last page must enable Next again.
        Assert.True(panel.mNext.Interactable);
    }
}
