/*
 * Checks machine 3's mystery cells: when a round ends they burst and all turn into one symbol
 * drawn for that round. Each test writes a grid with Show, calls onRoundInterval directly instead
 * of spinning, and then advances time past the swap. The queue in Machine.events shows whether the
 * round is being held for the bursts.
 */
using Duvrantel.Game.Machines.Level3;

namespace Duvrantel.Tests.Game.Machines.Level3;

public sealed class Level3MysteryTests : Level3Test
{
    /// <summary>
    /// Rows from the top; SS stands at (0,0), (0,2) and (1,1), and the last row has none.
    /// </summary>
    private static readonly string[][] Mysteries = [["SS", "L1", "SS", "L2", "L3"], ["L4", "SS", "L1", "L2", "L3"], ["L1", "L2", "L3", "L4", "L1"]];

    [Fact]
    public void Every_mystery_cell_becomes_the_rounds_symbol_and_earlier_rounds_never_come_back()
    {
        StartMachine();
        var seen = new List<string>();
        for (var round = 0; round < 4; round++)
        {
            // The grid is written anew because the previous round replaced its SS cells.
            Show(Mysteries);
            Machine.onRoundInterval();
            var symbol = Machine.MysterySymbol!;
            seen.Add(symbol);
            // The symbol is already drawn, but the cell keeps showing SS until the burst reaches
            // SwapAt.
            Assert.Equal("SS", Cell(0, 0).symbol?.name);
            Host.StepSeconds(MysteryBursts.SwapAt + 0.05f);
            foreach (var (row, reel) in new[] { (0, 0), (0, 2), (1, 1) })
                Assert.Equal(symbol, Cell(row, reel).symbol?.name);
            // Lets the bursts run out, so the queue must be empty and the swapped symbol must have
            // stayed.
            Host.StepSeconds(1f);
            Assert.Empty(Machine.events);
            Assert.Equal(symbol, Cell(0, 2).symbol?.name);
            // One rainbow picture per cell, however many rounds it burst in, dark once the cell has turned.
            var rainbow = Assert.Single(Cell(0, 0).symbolImage!.Owner.Children, c => c.Name == MysteryBursts.OverlayName);
            Assert.Equal(0f, rainbow.GetComponent<Duvrantel.Stage.UI.Image>()!.Alpha);
        }
        // The rainbow clip carries this round's swaps alone, one per mystery cell.
        var clip = ((Duvrantel.Game.Engine.Reels.SymbolCatalogueSource)Machine.Symbols).Animators[CustomSlot3.MysteryName].Clips
            .Single(c => c.Name == MysteryBursts.State);
        // After four rounds a clip that kept old swaps would hold 12 events instead of 3.
        Assert.Equal(3, clip.Events.Count);
        Assert.All(clip.Events, e => Assert.Equal(seen[^1], e.StringParameter));
        Assert.All(seen, s => Assert.Contains(s, CustomSlot3.MysteryNames));
    }

    [Fact]
    public void The_round_waits_for_the_bursts_only_when_a_mystery_landed()
    {
        StartMachine();
        // A symbol is drawn even without a mystery on the grid, but nothing is queued to wait for.
        Show([["L1", "L2", "L3", "L4", "L1"], ["L2", "L3", "L4", "L1", "L2"], ["L3", "L4", "L1", "L2", "L3"]]);
        Machine.onRoundInterval();
        Assert.NotNull(Machine.MysterySymbol);
        Assert.Empty(Machine.events);
        Show(Mysteries);
        Machine.onRoundInterval();
        // Three mystery cells share a single queued wait.
        Assert.Single(Machine.events);
    }
}
