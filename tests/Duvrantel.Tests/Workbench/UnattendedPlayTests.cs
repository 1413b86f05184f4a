using Duvrantel.Game.Data;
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

    [Fact]
    public void The_audit_catches_a_celebration_opened_for_a_small_win()
    {
        // The machine celebrates every paid win below ten bets as though it were a big one.
        var report = UnattendedPlayer.Run(Options(150, 333), null, slot =>
            slot.callbacks.onRoundComplete.Add(() =>
            {
                var win = slot.mUserInfo.m_RoundTotalWinBalance;
                if (slot.CurrentModeType == SlotModeType.Default && win > 0 && win < 10 * slot.mUserInfo.mCurBet)
                    UIPanelManager.Instance.PushPanel(UIPanelType.BigWinPanel, new DataBase<long>(win));
            }));
        Assert.True(report.WrongCelebrations > 0, report.ToText());
        Assert.Contains(report.Faults, f => f.Contains("BigWinPanel opened showing", StringComparison.Ordinal));
        Assert.Equal((0, 0, 0), (report.LedgerMismatches, report.WrongLandings, report.Stalls));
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
