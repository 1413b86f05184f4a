/*
 * Turns grids of symbol names into hits and checks which symbol pays, for how long a chain and on
 * which line. Each test builds a TestMachine from a symbol catalogue and lines, shows its rows
 * from top to bottom, and then calls Evaluate, which returns only the hits. Chains that fell short
 * are read from the records kept on the lines or, for scatters, in gameInfo. A record is worked
 * out once a round, so the grid must be shown before Evaluate.
 */
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Tests.Game.Engine;

public sealed class HitInfoTests
{
    /// <summary>
    /// Leading wilds take on the first ordinary symbol after them: W W A A B is a chain of four A,
    /// while five W stay W. C pays from two cells, but A followed by one wild is too short. A
    /// scatter inside the row ends the chain.
    /// </summary>
    [Theory]
    [InlineData("A A A B B", "A", 3)]
    [InlineData("W W A A B", "A", 4)]
    [InlineData("W W W B B", "B", 5)]
    [InlineData("W W W W W", "W", 5)]
    [InlineData("W A W A W", "A", 5)]
    [InlineData("A W B B B", null, 0)]
    [InlineData("S S S A A", null, 0)]
    [InlineData("A S A A A", null, 0)]
    [InlineData("Z Z Z Z Z", null, 0)]
    [InlineData("C C B B B", "C", 2)]
    [InlineData("- A A A A", null, 0)]
    public void A_line_pays_its_chain_from_the_first_reel(string row, string? symbol, int chain)
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight(1));
        machine.Show(row);

        // Scatter hits carry no line. Without this filter S S S A A would return the scatter's own
        // hit and the case could not expect none.
        var hits = machine.Evaluate().Where(h => h.line is not null).ToList();

        if (symbol is null)
        {
            Assert.Empty(hits);
            return;
        }
        var hit = Assert.Single(hits);
        Assert.Equal((symbol, chain), (hit.hitSymbol!.name, hit.hitChains));
        Assert.Equal(hit.holders.Take(chain), hit.hitHolders);
    }

    [Fact]
    public void A_chain_broken_early_still_counts_its_length_but_is_no_hit()
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight(1));
        machine.Show("A W B B B");
        machine.Evaluate();

        // Evaluate leaves this chain out, but the line keeps its record: A and the wild make two,
        // B ends it, and two is too short for A to pay.
        var record = machine.lineManager.lines[0].hitInfo!;
        Assert.Equal(("A", 2, false), (record.hitSymbol!.name, record.hitChains, record.isHit));
    }

    [Fact]
    public void A_wild_that_excludes_a_symbol_ends_the_chain_before_it()
    {
        // Without the exclusion the same row pays B for all five cells, as in the theory above;
        // with it the three wilds stand alone.
        var machine = new TestMachine(TestSymbols.Basic(s => s["W"].excludeSymbol = [s["B"]]), TestSymbols.Straight(1));
        machine.Show("W W W B B");

        var hit = Assert.Single(machine.Evaluate());

        Assert.Equal(("W", 3), (hit.hitSymbol!.name, hit.hitChains));
    }

    [Fact]
    public void Scatters_count_anywhere_whatever_the_lines_and_a_zero_table_hits_from_one_cell()
    {
        var catalogue = TestSymbols.Basic(s => s["Y"] = new Symbol { name = "Y", _pays = "0,0,0,0,0", matchType = Symbol.MatchType.Scatter });
        var machine = new TestMachine(catalogue, TestSymbols.Straight());
        // With all lines off, only scatters can hit, so the list below holds nothing else.
        machine.lineManager.SwitchAllLines(false, true, true);
        machine.Show("S A S B C", "B Y C A S", "C B A S B");

        var hits = machine.Evaluate();

        // S occurs twice in the top row and once in each of the others, four in all; the single Y
        // is enough because its table is all zeros.
        Assert.Equal([("S", 4), ("Y", 1)], hits.Select(h => (h.hitSymbol!.name, h.hitChains)));
        Assert.All(hits, h => Assert.Null(h.line));
        Assert.Equal(2, machine.gameInfo.scatterHitInfos!.Count);
        Assert.Equal(4, hits[0].holders.Length);
    }

    [Fact]
    public void Two_scatters_short_of_the_table_are_no_hit()
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight());
        machine.Show("S A A B C", "B B C A S", "C B A C B");

        var hits = machine.Evaluate();

        Assert.DoesNotContain(hits, h => h.hitSymbol!.name == "S");
        // The count is still recorded for a scatter that does not pay: one S on the first reel and
        // one on the last.
        Assert.Equal(2, machine.gameInfo.scatterHitInfos![0].hitChains);
    }

    [Fact]
    public void A_line_that_is_off_finds_its_chain_but_does_not_hit()
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight());
        machine.lineManager.SwitchLine(1, false, true, true);
        machine.Show("A A A B C", "B B B B C", "C C C C C");

        var hits = machine.Evaluate();

        Assert.Equal([0, 2], hits.Select(h => h.line!.order));
        // The middle row, B B B B C, is evaluated although its line is off; being off only keeps
        // it out of the hits and the round's count.
        Assert.Equal(4, machine.lineManager.lines[1].hitInfo!.hitChains);
        Assert.Equal(2, machine.gameInfo.roundLineHits);
    }

    [Fact]
    public void Lines_sharing_cells_each_pay_their_own_chain()
    {
        var lines = new List<Line>
        {
            new() { order = 0, beginRowIndex = 1, _path = "0" },
            new() { order = 1, beginRowIndex = 0, _path = "1,1,-1,-1,0", pathLoopMode = Line.LoopMode.Custom },
            new() { order = 2, beginRowIndex = 2, _path = "-1,-1,1,1,0", pathLoopMode = Line.LoopMode.Custom },
        };
        var machine = new TestMachine(TestSymbols.Basic(), lines);
        machine.Show("W B A B C", "A W A A B", "A C W C A");

        var hits = machine.Evaluate();

        Assert.Equal([(0, "A", 4), (1, "A", 4), (2, "A", 5)], hits.Select(h => (h.line!.order, h.hitSymbol!.name, h.hitChains)));
        // All three lines cross at the middle cell of the second reel, and the hits refer to the
        // same holder there, not to copies.
        Assert.Same(hits[0].hitHolders[1], hits[1].hitHolders[1]);
    }

    [Fact]
    public void A_record_is_evaluated_once_a_round()
    {
        var machine = new TestMachine(TestSymbols.Basic(), TestSymbols.Straight(1));
        machine.Show("A A A A A");
        machine.Evaluate();
        var record = machine.lineManager.lines[0].hitInfo!;

        // A second check in the same round returns false and changes nothing, so the line cannot
        // be counted twice.
        Assert.False(record.ProcessHitCheck());
        Assert.Equal(5, record.hitChains);
        Assert.Single(machine.Hits);
    }

    [Fact]
    public void With_the_alternative_rule_only_the_longest_chain_through_shared_cells_pays()
    {
        var lines = new List<Line>
        {
            new() { order = 0, beginRowIndex = 1, _path = "0" },
            new() { order = 1, beginRowIndex = 1, _path = "0,0,-1,0", pathLoopMode = Line.LoopMode.Custom },
            new() { order = 2, beginRowIndex = 0, _path = "0" },
        };
        var machine = new TestMachine(TestSymbols.Basic(), lines) { AlternativeLineCheck = true };
        machine.Show("B B B A C", "A A A C C", "C B A C B");

        var hits = machine.Evaluate();

        // Line 0 (A A A) goes on to reel 3 in row 0, so line 1 pays the chain of 4; line 2 is B.
        Assert.Equal([(1, "A", 4), (2, "B", 3)], hits.Select(h => (h.line!.order, h.hitSymbol!.name, h.hitChains)));
    }
}
