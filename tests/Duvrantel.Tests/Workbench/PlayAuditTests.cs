/*
 * Tests the checks that watch automated play: the audit of balances and reel landings, the bonus
 * payout, the return figures, the option parsing and the JSON report. The audit tests feed a
 * RoundAudit by hand in the order of a real round: bet taken, round at rest, then balance settled.
 * Sight and Grid build what the screen showed, using symbols from the real Level1 definition, and
 * mismatches are read from the audit's counters and fault texts.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Workbench;

public sealed class PlayAuditTests
{
    private static readonly MachineDefinition Definition =
        MachineDefinitionLoader.Load(new FileTextResources(Path.Combine(AppContext.BaseDirectory, "resources")), "Level1");

    /// <summary>
    /// Pays is indexed by run length less one, so index 4 is five of a kind.
    /// </summary>
    private static readonly int FiveH1Units = Definition.Symbols.Single(s => s.Name == "H1").Pays[4];

    private static readonly int[] AllLines = [.. Enumerable.Range(0, 26)];

    /// <summary>
    /// One string is one row from the top, with the symbols split on spaces, so cells are read as
    /// [row][reel] from zero.
    /// </summary>
    private static IReadOnlyList<IReadOnlyList<string?>> Grid(params string[] rows) =>
        [.. rows.Select(r => (IReadOnlyList<string?>)r.Split(' '))];

    /// <summary>
    /// Passes the same grid as both shown and drawn symbols, so rounds built here cannot raise a
    /// landing fault. Only the default mode is marked as a paid round.
    /// </summary>
    private static RoundSight Sight(SlotModeType mode, IReadOnlyList<IReadOnlyList<string?>> visible, long bet = 1000) =>
        new(mode, mode == SlotModeType.Default, bet, visible, visible, AllLines);

    // H1 across the middle row: five of a kind on line 0, and the bonus line's chain pays nothing.
    private static readonly IReadOnlyList<IReadOnlyList<string?>> MiddleH1 = Grid(
        "L1 L2 L3 M1 M2",
        "H1 H1 H1 H1 H1",
        "M3 L1 L2 L3 M1");

    [Fact]
    public void A_machine_that_pays_what_the_definition_says_balances()
    {
        var audit = new RoundAudit(Definition, new Level1Audit(() => true), 100_000);
        audit.BetTaken(1000);
        audit.RoundAtRest(Sight(SlotModeType.Default, MiddleH1), 1);
        // Pays are per line stake, which is the bet divided by 25: 1000 / 25 = 40 a unit.
        // Multiplying first avoids losing a remainder in the integer division.
        audit.Settled(100_000 - 1000 + FiveH1Units * 1000 / 25, 1);
        Assert.Equal(0, audit.LedgerMismatches);
        Assert.Equal(0, audit.WrongLandings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(20_000)]
    public void A_machine_that_pays_wrongly_is_caught_once_and_the_audit_goes_on_from_the_real_balance(long error)
    {
        var audit = new RoundAudit(Definition, new Level1Audit(() => true), 100_000);
        audit.BetTaken(1000);
        audit.RoundAtRest(Sight(SlotModeType.Default, MiddleH1), 1);
        // 20,000 is the correct win, so the errors stand for one too many, one too few and a win
        // paid twice.
        var balance = 100_000 - 1000 + 20_000 + error;
        audit.Settled(balance, 1);
        audit.BetTaken(1000);
        audit.RoundAtRest(Sight(SlotModeType.Default, Grid("L1 L2 L3 M1 M2", "M3 L1 L2 L3 M1", "L1 L2 L3 M1 M2")), 2);
        // The second round wins nothing and is settled from the faulty balance. If the audit kept
        // its own expected figure, the old error would be counted again here.
        audit.Settled(balance - 1000, 2);
        Assert.Equal(1, audit.LedgerMismatches);
        Assert.Contains("round 1", audit.Faults.Single());
    }

    [Fact]
    public void Reels_resting_off_their_drawn_symbols_are_wrong_landings()
    {
        var audit = new RoundAudit(Definition, new Level1Audit(() => true), 0);
        var drawn = Grid("L1 L2 L3 M1 M2", "M3 L1 L2 L3 M1", "L1 L2 L3 M1 M2");
        var shown = Grid("L1 L2 L3 M1 M2", "M3 L1 H1 L3 M1", "L1 L2 L3 M1 M2");
        // Shown comes before drawn. They differ in a single cell, where H1 stands in place of L2,
        // at reel 2 and row 1 counted from zero.
        audit.RoundAtRest(new RoundSight(SlotModeType.Default, true, 25, shown, drawn, AllLines), 7);
        Assert.Equal(1, audit.WrongLandings);
        Assert.Contains("reel 2 row 1", audit.Faults.Single());
    }

    [Theory]
    [InlineData("M1", 8, 7)]
    [InlineData("H1", 15, 150)]
    [InlineData("L3", 3, 1.2)]
    public void A_bonus_game_owes_its_ladder_multiple_for_the_cells_on_the_screen(string symbol, int cells, double multiple)
    {
        var visible = new string?[3][];
        for (var row = 0; row < 3; row++)
            visible[row] = [.. Enumerable.Repeat<string?>("BonusSS", 5)];
        // The bonus line first, then the rest from the top left.
        var order = new[] { (1, 1), (1, 2), (1, 3) }.Concat(Enumerable.Range(0, 15).Select(c => (c / 5, c % 5))).Distinct().Take(cells);
        foreach (var (row, reel) in order)
            visible[row][reel] = symbol;
        var last = new RoundSight(SlotModeType.Bonus, false, 1000, visible, visible, []);
        var owed = new Level1Audit(() => true).SequenceEnded(Definition, SlotModeType.Bonus, last);
        // The product is taken in single precision and then cut to a whole number, so 1.2 on a bet
        // of 1000 gives 1200.
        Assert.Equal((long)((float)multiple * 1000f), owed);
    }

    [Fact]
    public void The_return_counts_each_paid_spin_with_everything_it_led_to()
    {
        var audit = new RoundAudit(Definition, new Level1Audit(() => true), 0);
        audit.BetTaken(100);
        audit.Owe(50);
        // Both amounts belong to the first bet: 300 won, but one hit. The second bet wins nothing
        // and the third wins 30.
        audit.Owe(250);
        audit.BetTaken(100);
        audit.BetTaken(100);
        audit.Owe(30);
        // No further bet follows the third spin, so the audit is finished before its figures are
        // read: 330 won on 300 staked, with two hits in three spins.
        audit.Finish();
        Assert.Equal(3, audit.Rtp.PaidSpins);
        Assert.Equal(330m / 300m, (decimal)audit.Rtp.Rtp, 6);
        Assert.Equal(2.0 / 3.0, audit.Rtp.HitRate, 6);
        Assert.True(audit.Rtp.Margin95 > 0);
    }

    /// <summary>
    /// Machine names are case-sensitive, so "level1" is refused. A null grade is accepted, while
    /// "medium" and "1" are not, and frame times of 3 and 334 lie just outside what is allowed or
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData("Level9", 10, null, 100, "MACHINE is Level1 to Level8")]
    [InlineData("level1", 10, null, 100, "MACHINE is Level1 to Level8")]
    [InlineData("Level1", 0, null, 100, "--spins")]
    [InlineData("Level1", 10, "medium", 100, "--grade")]
    [InlineData("Level1", 10, "1", 100, "--grade")]
    [InlineData("Level1", 10, null, 3, "--frame-ms")]
    [InlineData("Level1", 10, null, 334, "--frame-ms")]
    public void A_bad_argument_gets_one_line_naming_it(string machine, int spins, string? grade, int frameMs, string named)
    {
        Assert.False(PlayOptions.TryCreate(machine, spins, 1, grade, frameMs, false, out var options, out var error));
        Assert.Null(options);
        Assert.StartsWith(named, error);
        Assert.DoesNotContain('\n', error!);
    }

    [Fact]
    public void The_json_report_carries_every_field_and_faults_fail_the_run()
    {
        var report = new PlayReport { Machine = "Level1", PaidSpins = 10, Stalls = 1 };
        var json = System.Text.Json.JsonDocument.Parse(report.ToJson()).RootElement;
        foreach (var field in new[] { "paidSpins", "bet", "won", "rtp", "rtpMargin95", "hitRate", "features", "spinsPerSecond", "stalls", "errors", "ledgerMismatches", "wrongLandings", "spinsAfterLeaving" })
            Assert.True(json.TryGetProperty(field, out _), field);
        Assert.True(report.HasFaults);
        // Changing one count at a time shows that a stall alone, or a spin after leaving alone, is
        // enough to fail a run.
        Assert.False((report with { Stalls = 0 }).HasFaults);
        Assert.True((report with { Stalls = 0, SpinsAfterLeaving = 1 }).HasFaults);
    }
}
