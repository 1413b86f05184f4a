using Duvrantel.Game.Machines.Level3;

namespace Duvrantel.Tests.Game.Machines.Level3;

public sealed class Level3MysteryTests : Level3Test
{
    private static readonly string[][] Mysteries = [["SS", "L1", "SS", "L2", "L3"], ["L4", "SS", "L1", "L2", "L3"], ["L1", "L2", "L3", "L4", "L1"]];

    [Fact]
    public void Every_mystery_cell_becomes_the_rounds_symbol_and_earlier_rounds_never_come_back()
    {
        StartMachine();
        var seen = new List<string>();
        for (var round = 0; round < 4; round++)
        {
            Show(Mysteries);
            Machine.onRoundInterval();
            var symbol = Machine.MysterySymbol!;
            seen.Add(symbol);
            Assert.Equal("SS", Cell(0, 0).symbol?.name);
            Host.StepSeconds(MysteryBursts.SwapAt + 0.05f);
            foreach (var (row, reel) in new[] { (0, 0), (0, 2), (1, 1) })
                Assert.Equal(symbol, Cell(row, reel).symbol?.name);
            Host.StepSeconds(1f);
            Assert.Equal(0, Machine.Bursts.Running);
            Assert.Equal(symbol, Cell(0, 2).symbol?.name);
            // One rainbow picture per cell, however many rounds it burst in.
            Assert.Single(Cell(0, 0).Owner.Children, c => c.Name == "Rainbow");
        }
        Assert.All(seen, s => Assert.Contains(s, CustomSlot3.MysteryNames));
    }

    [Fact]
    public void The_round_waits_for_the_bursts_only_when_a_mystery_landed()
    {
        StartMachine();
        Show([["L1", "L2", "L3", "L4", "L1"], ["L2", "L3", "L4", "L1", "L2"], ["L3", "L4", "L1", "L2", "L3"]]);
        Machine.onRoundInterval();
        Assert.NotNull(Machine.MysterySymbol);
        Assert.Empty(Machine.events);
        Show(Mysteries);
        Machine.onRoundInterval();
        Assert.Single(Machine.events);
    }
}
