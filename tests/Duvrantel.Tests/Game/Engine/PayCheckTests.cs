/*
 * Checks PayCheck, which works out hits and coins from a plain grid of symbol names, against known
 * grids and against the machine's own evaluation. Both sides use the machine 1 definition held in
 * s_level1. The random test shows the same grid and the same enabled lines to a TestMachine and to
 * PayCheck, then compares hits, paid units and both ways of rounding coins.
 */
using CsCheck;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Tests.Game.Engine;

public sealed class PayCheckTests
{
    private static readonly MachineDefinition s_level1 = MachineDefinitionTests.Level1();

    [Fact]
    public void A_known_grid_pays_its_lines_and_leaves_the_scatters_and_the_bonus_line_unpaid()
    {
        string?[][] grid =
        [
            ["Scatter", "L1", "H1", "L2", "Scatter"],
            ["Wild", "M2", "M2", "M2", "L3"],
            ["L3", "L3", "Scatter", "L3", "M1"],
        ];

        var result = PayCheck.Check(s_level1, grid, Enumerable.Range(0, 26), 1000, 25);

        Assert.Equal(
            [(0, "M2", 4, true), (25, "M2", 3, false), (null, "Scatter", 3, false)],
            result.Hits.Select(h => (h.LineOrder, h.Symbol, h.Count, h.Pays)));
        var units = Units("M2", 4);
        Assert.Equal(units, result.PaidUnits);
        Assert.Equal((units * 1000L / 25, units * 1000L / 25), (result.CoinsPerHit, result.CoinsOnce));
    }

    [Fact]
    public void Coins_paid_hit_by_hit_truncate_each_hit_and_paid_at_once_truncate_the_sum()
    {
        string?[][] grid =
        [
            ["L3", "L3", "L3", "H1", "H2"],
            ["L3", "L3", "L3", "H2", "H1"],
            ["H3", "H2", "H1", "M1", "M2"],
        ];

        // A bet at which one hit's coins have a fraction of a half or more, so two hits lose a coin apart.
        var units = Units("L3", 3);
        // With a remainder of 13, two separate hits drop 13/25 each, while their sum has 26/25 and
        // keeps one coin more. First throws if no bet fits, as when the pay is a multiple of 25.
        var bet = Enumerable.Range(1, 25).First(b => units * b % 25 * 2 >= 25);
        var result = PayCheck.Check(s_level1, grid, [0, 1], bet, 25);

        Assert.Equal(2 * units, result.PaidUnits);
        Assert.Equal((2L * (units * bet / 25), 2L * units * bet / 25), (result.CoinsPerHit, result.CoinsOnce));
        Assert.True(result.CoinsPerHit < result.CoinsOnce);
    }

    /// <summary>
    /// Pays is indexed from a count of one, so three in a row sits at index 2.
    /// </summary>
    private static int Units(string symbol, int count) => s_level1.Symbols.Single(s => s.Name == symbol).Pays[count - 1];

    [Fact]
    public void The_check_agrees_with_the_machines_hit_evaluation_on_random_grids()
    {
        var names = s_level1.Symbols.Select(s => s.Name).ToArray();
        // Fifteen cells fill the 3 × 5 window row by row, and the mask holds one bit for each of
        // the 26 lines.
        var gen = Gen.Select(Gen.Int[0, names.Length - 1].Array[15], Gen.Int[0, (1 << 26) - 1], Gen.Long[1, 5_000_000]);

        gen.Sample((cells, mask, bet) =>
        {
            var machine = TestMachine.For(s_level1);
            var lines = machine.lineManager.lines;
            var rows = Enumerable.Range(0, 3).Select(r => Enumerable.Range(0, 5).Select(c => names[cells[r * 5 + c]]).ToArray()).ToArray();
            machine.FirstLineAlwaysActive = (mask & 1) != 0;
            for (var i = 0; i < lines.Length; i++)
                machine.lineManager.SwitchLine(i, (mask >> i & 1) != 0, true, true);
            machine.Show([.. rows.Select(r => string.Join(' ', r))]);

            var hits = machine.Evaluate();
            // Takes the enabled lines from the machine rather than from the mask, so both sides
            // judge exactly the same lines.
            var check = PayCheck.Check(s_level1, rows, lines.Where(l => l.isLineEnabled).Select(l => l.order), bet, 25);

            Assert.True(
                hits.Select(h => (h.line?.order, h.hitSymbol!.name, h.hitChains)).SequenceEqual(check.Hits.Select(h => (h.LineOrder, h.Symbol, h.Count))),
                string.Join(" / ", rows.Select(r => string.Join(' ', r))) + " lines " + mask);
            var paid = hits.Where(h => h.hitSymbol!.payType == Symbol.PayType.Normal && (h.line is null || s_level1.Lines.Single(l => l.Order == h.line.order).Paying)).ToList();
            var units = paid.Sum(h => h.hitSymbol!.GetPayAmount(h.hitChains));
            Assert.Equal(units, check.PaidUnits);
            // Divides inside the sum, so each hit is truncated alone; the next assertion divides
            // once, after adding up.
            Assert.Equal(paid.Sum(h => h.hitSymbol!.GetPayAmount(h.hitChains) * bet / 25), check.CoinsPerHit);
            Assert.Equal(units * bet / 25, check.CoinsOnce);
        }, iter: 4000);
    }
}
