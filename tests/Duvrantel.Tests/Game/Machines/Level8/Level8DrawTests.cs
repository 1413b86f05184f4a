/*
 * Tests Level8's reel draw and line pays without running the machine. The draw tests build a
 * weight table of 20 cells and hand DrawReel a delegate in place of a random choice, so they fix
 * what is drawn and can see what was excluded. The pay test gives PayCheck a written grid and
 * compares the paid units with the definition's own pay for the expected symbol.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Machines.Level8;

namespace Duvrantel.Tests.Game.Machines.Level8;

public sealed class Level8DrawTests
{
    private static readonly MachineDefinition Definition =
        MachineDefinitionLoader.Load(new FileTextResources(Path.Combine(AppContext.BaseDirectory, "resources")), "Level8");

    // Every cell weighs the ids alike.
    private static GamePayOdds.Mode0_19 Table()
    {
        // The weight columns are separate fields, index0 to index19, so they are filled by name
        // through reflection.
        var table = new GamePayOdds.Mode0_19();
        for (var cell = 0; cell < 20; cell++)
            typeof(GamePayOdds.Mode0_19).GetField("index" + cell)!.SetValue(table, new GamePayOdds.Data { Odds = [.. Enumerable.Repeat(10, 13)] });
        return table;
    }

    [Fact]
    public void Every_cell_is_drawn_with_no_exclusions_and_the_octopus_cell_always_holds_the_octopus()
    {
        var table = Table();
        var drawn = new List<IReadOnlyCollection<int>>();
        // Replaces the weighted draw: it records the exclusions it was given and returns id 4,
        // which the definition names H2. Any cell that is not H2 was therefore changed after its
        // draw.
        int Fourth(IReadOnlyList<int> weights, IReadOnlyCollection<int> exclude)
        {
            drawn.Add(exclude);
            return 4;
        }
        var names = Definition.SymbolIds;
        var reels = Enumerable.Range(0, 5).Select(r => CustomSlot8.DrawReel(table, r, id => names[id], Fourth)).ToList();

        // The octopus cell is drawn too, and its draw is then replaced.
        Assert.Equal(20, drawn.Count);
        Assert.All(drawn, Assert.Empty);
        Assert.Equal(["H2", OctopusRule.Octopus, "H2", "H2"], reels[2]);
        Assert.All(reels.Where((_, r) => r != 2), reel => Assert.Equal(["H2", "H2", "H2", "H2"], reel));
    }

    [Fact]
    public void A_missing_weight_column_is_reported_by_its_cell()
    {
        var table = Table();
        // Cells are numbered across the rows, five to a row, so reel 2 uses cells 2, 7, 12 and 17.
        // Clearing column 12 makes the draw of that reel's third row fail.
        table.index12 = null;
        var error = Assert.Throws<InvalidOperationException>(() => CustomSlot8.DrawReel(table, 2, _ => "L1", (_, _) => 3));
        Assert.Contains("cell 12", error.Message);
    }

    // Rows from the top, each reel by reel, read along the top line (order 2); the line pays as the symbol named.
    [Theory]
    [InlineData("Wild PickOne PickOne PickOne L1", "L1 L2 L3 L4 M1", 2, "PickOne", 4)]
    [InlineData("H1 OctopusWild OctopusWild OctopusWild H1", "L1 L2 L3 L4 M1", 2, "H1", 5)]
    [InlineData("Wild OctopusWild OctopusWild OctopusWild L4", "L1 L2 L3 L4 M1", 2, "L4", 5)]
    public void Pearls_behind_a_wild_and_octopus_wilds_pay_by_the_definition(string row0, string others, int line, string paysAs, int count)
    {
        IReadOnlyList<IReadOnlyList<string?>> grid = [row0.Split(' '), others.Split(' '), others.Split(' '), others.Split(' ')];
        var check = PayCheck.Check(Definition, grid, [line], 100, 100);
        // Pays starts at a count of one, so four of a kind is Pays[3]. In the first case the
        // leading Wild counts as PickOne and the L1 on the last reel ends the run at four.
        Assert.Equal(Definition.Symbols.Single(s => s.Name == paysAs).Pays[count - 1], check.PaidUnits);
    }
}
