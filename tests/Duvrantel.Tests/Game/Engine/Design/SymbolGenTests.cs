/*
 * Runs SymbolGen's two jobs, generating strips and simulating spins, and checks the figures and
 * report text that end up in SymbolLog. DesignFixture builds the small machines in code; Generate
 * replaces the strips of the machine it was given, while Simulate plays the configured number of
 * spins and leaves its result in gen.log, which is read afterwards. Spins are random, so the
 * strips are mostly laid out to give the same outcome wherever a reel stops, and other assertions
 * rest on relations between figures.
 */
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Design;
using static Duvrantel.Tests.Game.Engine.Design.DesignFixture;
using MatchType = Duvrantel.Game.Engine.Symbols.Symbol.MatchType;
using PayType = Duvrantel.Game.Engine.Symbols.Symbol.PayType;

namespace Duvrantel.Tests.Game.Engine.Design;

public sealed class SymbolGenTests
{
    [Fact]
    public void Generated_strips_start_with_the_guaranteed_block_and_draw_the_rest_by_weight()
    {
        // Only B has a weight, so every drawn position must be B.
        var machine = Machine(
            [Symbol("A", [0, 0, 5], frequency: 0, minCount: 2), Symbol("B", [0, 0, 5], frequency: 10), Symbol("C", [0, 0, 5], frequency: 0, minCount: 1)],
            Strips(3, "A", "A", "A", "A", "A", "A", "A", "A"));

        // The new strips keep the old length of 8: the block takes A twice and C once in symbol
        // order, and the 5 places left are drawn.
        new SymbolGen(machine).Generate();

        Assert.All(machine.StripNames(), strip => Assert.Equal(["A", "A", "C", "B", "B", "B", "B", "B"], strip));
    }

    [Fact]
    public void A_guaranteed_block_longer_than_the_strip_stops_at_its_end()
    {
        // The two blocks ask for 10 places on a strip of 6: A takes its 5, B gets the last one,
        // and nothing is left to draw.
        var machine = Machine([Symbol("A", [0, 0, 5], minCount: 5), Symbol("B", [0, 0, 5], minCount: 5)], Strips(3, "B", "B", "B", "B", "B", "B"));

        new SymbolGen(machine).Generate();

        Assert.All(machine.StripNames(), strip => Assert.Equal(["A", "A", "A", "A", "A", "B"], strip));
    }

    [Fact]
    public void Paid_spins_cost_the_line_cost_on_every_line_and_the_win_rate_divides_by_it()
    {
        // A pay table is indexed by chain length less one, so A pays 5 for three, 20 for four and
        // 50 for five.
        var machine = Machine([Symbol("A", [0, 0, 5, 20, 50]), Symbol("B", [0, 0, 3, 10, 30])],
            Strips(5, "A", "B", "A", "B", "B", "A", "A", "B", "A", "B"),
            lines: TopLines(20, 5), modes: new ModesDefinition { Default = new ModeDefinition { CostPerLine = 1 } });
        var gen = Generator(machine, 10000);

        Assert.True(gen.Simulate());

        var log = gen.log!;
        // 10000 spins x 20 lines x 1 per line.
        Assert.Equal(200000, log.totalCost);
        Assert.Equal(log.income - 200000, log.balance);
        Assert.StartsWith($"Win rate:  {SymbolLog.Ratio(log.income, 200000)}    ( Final balance: {log.balance}  Profit: {log.income}  Cost: 200000 )", log.summary);
        Assert.Equal("Summary   ( Result of 10000 spins )", log.name);
        // The same strips on every reel and 20 identical lines: every hit comes in twenties.
        Assert.Equal(0, log.hits % 20);
        // Zero hits would also pass the check for a multiple of 20.
        Assert.True(log.hits > 0);
    }

    [Fact]
    public void Won_free_spins_are_played_next_at_the_free_modes_line_cost()
    {
        // Three scatters fill the window each paid spin and win 10 free spins; in free spins the scatter
        // turns into a blank, so they win nothing more.
        var machine = Machine(
            [Symbol("Blank", [0, 0, 0]), Symbol("S", [0, 0, 10], match: MatchType.Scatter, pay: PayType.FreesSpin)],
            [["S", "S", "S"], ["Blank", "Blank", "Blank"], ["Blank", "Blank", "Blank"]],
            lines: TopLines(2, 3),
            modes: new ModesDefinition
            {
                Default = new ModeDefinition { CostPerLine = 1 },
                Free = new ModeDefinition { CostPerLine = 3, SymbolSwaps = [new SwapDefinition { From = "S", To = "Blank" }] },
            });
        // Spin 1 is paid and wins 10 free spins, spins 2 to 11 play them, and spin 12 is paid and
        // wins 10 more that are left over.
        var gen = Generator(machine, 12);

        gen.Simulate();

        var log = gen.log!;
        Assert.Equal(20, log.freeSpins);
        // Two lines at 1 for spin 1, ten free spins of two lines at 3, then two lines at 1 for
        // spin 12: 2 + 60 + 2 = 64.
        Assert.Equal(2 * 1 + 10 * 2 * 3 + 2 * 1, log.totalCost);
        // The log counts free spins won, 20, while the game still holds the 10 from the last spin
        // that were not played.
        Assert.Equal(10, gen.gameInfo!.freeSpins);
        // 20 free spins over 12 spins is 166.67%, shown without rounding up. The saving is
        // negative because a free line costs 3 instead of 1: 20 x 2 x (1 - 3) = -80.
        Assert.Contains("FreeSpins:  166%   ( Total FreeSpins: 20  Cost saved: -80 )", log.summary);
        Assert.Equal(2, log.hits);
        // The scatter's table entry of 10 was granted as free spins, not as coins, so two hits
        // bring no income.
        Assert.Equal(0, log.income);
    }

    [Fact]
    public void Only_symbols_without_a_guaranteed_count_warn_when_they_never_reach_the_longest_chain()
    {
        // A fills every cell, so neither B nor C can ever score; B's guaranteed count is all that
        // keeps it out of the warning.
        var machine = Machine([Symbol("A", [0, 0, 5]), Symbol("B", [0, 0, 5], minCount: 1), Symbol("C", [0, 0, 5])], Strips(3, "A", "A", "A"));
        var gen = Generator(machine, 50);

        gen.Simulate();

        var log = gen.log!;
        Assert.Equal("C never scored max chains[x3]", log.warning);
        // The one default line pays 5 for three A on each of 50 spins, which gives 250.
        Assert.EndsWith(Environment.NewLine + "C never scored max chains[x3]", log.summary);
        // No line cost anywhere: the win rate has no divisor.
        Assert.StartsWith("Win rate:  n/a    ( Final balance: 250  Profit: 250  Cost: 0 )", log.summary);
        // The number in brackets is how often the symbol occurs over all strips, here 3 reels x 3
        // places. The padding has to match the report's column widths.
        Assert.Contains(string.Format("{0,-20} {1,-12} {2,-50}", "A[9]", "100%", "100%  =   [x3] 100%   "), log.summary);
        Assert.Contains(string.Format("{0,-20} {1,-12} {2,-50}", "C[0]", "0%", "0%  =   "), log.summary);
    }

    [Fact]
    public void A_line_from_a_later_reel_reads_its_own_reels_and_a_feature_line_pays_nothing()
    {
        // A pays 5 for a chain of two. Read from reel 0 the line would start on B and pay nothing,
        // so the income proves that it starts at reel 1.
        var machine = Machine([Symbol("A", [0, 5, 9]), Symbol("B", [0, 0, 0])],
            [["B", "B", "B"], ["A", "A", "A"], ["A", "A", "A"]],
            lines:
            [
                new LineDefinition { Order = 0, BeginReel = 1, Rows = [0, 0] },
                new LineDefinition { Order = 1, BeginReel = 1, Rows = [1, 1], Paying = false },
            ]);
        var gen = Generator(machine, 4);

        gen.Simulate();

        // Both lines show two A on each of the 4 spins, but only the paying one counts: 4 hits, 4
        // x 5 = 20 income, and 4 chains of length two.
        Assert.Equal(4, gen.log!.hits);
        Assert.Equal(20, gen.log.income);
        Assert.Equal(4, gen.log.chainMap[2]);
    }

    [Fact]
    public void The_report_sorts_the_symbol_table_by_the_chosen_measure()
    {
        // Low is defined first, so the sort has to move High up. Both symbols fill half of each
        // strip, and at 9 against 1 High leads as long as it hits more than a ninth as often as
        // Low.
        var machine = Machine([Symbol("Low", [0, 0, 1]), Symbol("High", [0, 0, 9])],
            [["Low", "High", "Low", "High"], ["Low", "High", "Low", "High"], ["Low", "High", "Low", "High"]],
            rows: 1, lines: TopLines(1, 3));
        var gen = Generator(machine, 200);
        gen.setting.sortMode = SymbolGen.SortMode.Profit;

        gen.Simulate();

        Assert.Equal(["High", "Low"], gen.log!.symbolLogs.Select(s => s.symbol!.name));
        Assert.True(gen.log.summary.IndexOf("High[6]", StringComparison.Ordinal) < gen.log.summary.IndexOf("Low[6]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_simulation_refuses_to_run_while_the_game_plays()
    {
        var gen = Generator(Machine([Symbol("A", [0, 0, 5])], Strips(3, "A")), 10);
        // The fixture's generator reports that no game is playing, so the test replaces that
        // answer.
        gen.isGamePlaying = static () => true;

        Assert.False(gen.Simulate());
        // The refusal comes before a log is made, so callers must look at the returned value
        // before reading gen.log.
        Assert.Null(gen.log);
    }

    /// <summary>
    /// 1 of 800 is 0.125%, a tie that goes to the even digit, 0.12%. A zero divisor reads n/a at
    /// either precision.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, "33%")]
    [InlineData(1, 3, 1, "33.3%")]
    [InlineData(1, 8, 1, "12.5%")]
    [InlineData(1, 800, 2, "0.12%")]
    [InlineData(5, 0, 1, "n/a")]
    [InlineData(5, 0, 0, "n/a")]
    public void Percentage_rounds_to_the_asked_decimals_and_reads_na_without_a_divisor(int a, int b, int round, string expected) =>
        Assert.Equal(expected, SymbolLog.Percentage(a, b, round));

    /// <summary>
    /// Rounding halves up would also turn 0.375 into 0.38; it is 1/8 = 0.125, giving 0.12 and not
    /// 0.13, that tells the two rules apart.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "0.33")]
    [InlineData(1, 8, "0.12")]
    [InlineData(3, 8, "0.38")]
    [InlineData(7, 0, "n/a")]
    public void Ratio_rounds_to_two_decimals_ties_to_even(int a, int b, string expected) =>
        Assert.Equal(expected, SymbolLog.Ratio(a, b));
}
