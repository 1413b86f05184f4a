using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Workbench;

public sealed class UnattendedPlayTests
{
    private static PlayOptions Options(int spins, int frameMs, bool reckless = false) =>
        new() { Machine = LevelName.Level1, Spins = spins, FrameMs = frameMs, Seed = 3, Reckless = reckless };

    [Theory]
    [InlineData(4)]
    [InlineData(33)]
    [InlineData(333)]
    public void Machine_one_plays_clean_at_any_frame_time(int frameMs)
    {
        var report = UnattendedPlayer.Run(Options(frameMs == 4 ? 15 : 60, frameMs));
        Assert.True(!report.HasFaults, report.ToText());
        Assert.Equal(frameMs == 4 ? 15 : 60, report.PaidSpins);
        Assert.True(report.Bet > 0);
    }

    [Fact]
    public void The_audit_catches_a_machine_that_pays_wrongly()
    {
        // The machine's own catalogue pays the lowest symbol more than the definition says.
        var report = UnattendedPlayer.Run(Options(150, 333), null, slot =>
        {
            var low = slot.symbolManager.GetSymbol("L3")!;
            low._pays = "0,0,15,60,180";
            low.Validate();
        });
        Assert.True(report.LedgerMismatches > 0, report.ToText());
        Assert.Equal(0, report.WrongLandings);
    }

    // Ways a machine can get its celebration wrong, each tampered into machine 1 at the payment of a paid spin's
    // win (the all-lines display pays it, then opens the celebration the round total earns at the bet).
    public enum Celebration
    {
        // Every win below ten bets is celebrated as a big one.
        OpenedForASmallWin,

        // A win of ten bets or more is celebrated with nothing: the celebration weighs an empty total.
        NeverOpened,

        // A win of ten to thirty bets is weighed against a third of the bet, so a higher tier opens.
        WrongTier,

        // A win of ten bets or more is celebrated showing one coin more than it paid.
        WrongAmount,
    }

    // Hooks the tampering into the machine. Around the payment of a paid spin's win it is undone before the round
    // ends, so the settlement still credits what the spin won.
    private static void Tamper(CustomSlot slot, Celebration how)
    {
        var user = slot.mUserInfo;
        if (how == Celebration.OpenedForASmallWin)
        {
            slot.callbacks.onRoundComplete.Add(() =>
            {
                var win = user.m_RoundTotalWinBalance;
                if (slot.CurrentModeType == SlotModeType.Default && win > 0 && win < 10 * user.mCurBet)
                    UIPanelManager.Instance.PushPanel(UIPanelType.BigWinPanel, new DataBase<long>(win));
            });
            return;
        }
        Action? undo = null;
        slot.callbacks.onAddBalance.Add(b =>
        {
            if (slot.CurrentModeType != SlotModeType.Default || slot.state != SlotType.Result || b.amount <= 0)
                return;
            var (win, bet) = (b.amount, user.mCurBet);
            switch (how)
            {
                case Celebration.NeverOpened when win >= 10 * bet:
                    user.m_RoundTotalWinBalance -= win;
                    undo = () => user.m_RoundTotalWinBalance += win;
                    break;
                case Celebration.WrongTier when win >= 10 * bet && win < 30 * bet:
                    user.mCurBet = bet / 3;
                    undo = () => user.mCurBet = bet;
                    break;
                case Celebration.WrongAmount when win >= 10 * bet:
                    user.m_RoundTotalWinBalance += 1;
                    undo = () => user.m_RoundTotalWinBalance -= 1;
                    break;
            }
        });
        slot.callbacks.onSlotStateChange.Add(() =>
        {
            if (slot.state != SlotType.NotStarted || undo is null)
                return;
            undo();
            undo = null;
        });
    }

    // Each fault names the owed celebration that never opened, or the one opened that no win owed.
    [Theory]
    [InlineData(Celebration.OpenedForASmallWin, false, true)]
    [InlineData(Celebration.NeverOpened, true, false)]
    [InlineData(Celebration.WrongTier, true, true)]
    [InlineData(Celebration.WrongAmount, true, true)]
    public void The_audit_catches_a_celebration_that_is_not_the_one_the_win_owes(Celebration how, bool missing, bool stray)
    {
        var report = UnattendedPlayer.Run(Options(600, 333), null, slot => Tamper(slot, how));
        Assert.True(report.WrongCelebrations > 0, report.ToText());
        Assert.Equal((missing, stray), (
            report.Faults.Any(f => f.Contains("which never opened", StringComparison.Ordinal)),
            report.Faults.Any(f => f.Contains("which no win owed", StringComparison.Ordinal))));
        if (how == Celebration.WrongTier)
            Assert.Contains(report.Faults, f => f.Contains("EpicWinPanel opened", StringComparison.Ordinal) || f.Contains("MegaWinPanel opened", StringComparison.Ordinal));
        Assert.Equal((0L, 0L, 0L, 0L), (report.LedgerMismatches, report.WrongLandings, report.Stalls, report.Errors));
    }

    [Fact]
    public void The_reckless_player_leaves_and_comes_back_and_a_credit_behind_the_loading_panel_is_caught()
    {
        var clean = UnattendedPlayer.Run(Options(150, 100, reckless: true));
        Assert.True(!clean.HasFaults, clean.ToText());
        Assert.True(clean.Features.GetValueOrDefault("leftMachine") > 0, clean.ToText());

        // Something of the machine pays once more after the player has pressed home.
        static System.Collections.IEnumerator PayWhileLeaving()
        {
            yield return Duvrantel.Stage.Routines.Wait.Until(() => Duvrantel.Game.Framework.Scenes.ScenesManager.Instance.IsChangingScene);
            DataManager.Instance.m_UserInfo.m_Balances += 1000;
        }
        var report = UnattendedPlayer.Run(Options(150, 100, reckless: true), null, _ =>
            Duvrantel.Stage.Director.Current.Routines.Start(PayWhileLeaving()));
        Assert.True(report.SpinsAfterLeaving > 0, report.ToText());
        Assert.Contains(report.Faults, f => f.Contains("after the machine was left", StringComparison.Ordinal));
    }

    [Fact]
    public void The_audit_catches_reels_that_land_off_their_draw()
    {
        var report = UnattendedPlayer.Run(Options(20, 100), null, slot =>
            slot.callbacks.onRoundInterval.Add(() => slot.reels[2].GetVisibleSymbolHolder(1).SetHodlerSymbol(
                slot.reels[2].GetVisibleSymbolHolder(1).symbol?.name == "M1" ? "M2" : "M1")));
        Assert.True(report.WrongLandings > 0, report.ToText());
    }

    [Fact]
    public void A_new_player_opens_at_the_bet_the_starting_balance_gives_and_stops_when_the_phase_ends()
    {
        var report = UnattendedPlayer.Run(Options(2000, 333) with { NewPlayer = true });
        Assert.True(!report.HasFaults, report.ToText());
        Assert.Equal(1000m * report.PaidSpins, report.Bet);
        Assert.Contains(report.NewPlayerPhase, new[] { "left", "ranDry" });
        Assert.True(report.PaidSpins < 2000, report.ToText());
        Assert.False(report.Features.ContainsKey("topUps"));
    }
}
