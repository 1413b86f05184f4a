/*
 * Spins CustomSlot5 onto a fixed grid and checks, once the reels have stopped, which visible cells
 * have entered the scatter animation state.
 */
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level5;

/// <summary>Machine 5's own scene bringing its reels to rest with scatters showing.</summary>
public sealed class Level5ScatterTests : GameTest
{
    [Fact]
    public void Scatters_at_rest_enter_their_animation_state_and_the_other_cells_do_not()
    {
        var found = OpenMachine<CustomSlot5>("Level5");
        var machine = found!;
        // Scatters sit on reels 0, 2 and 4, each in a different row, so the check covers the top,
        // middle and bottom cells.
        string[] grid = ["Scatter L1 L2", "L3 M1 L1", "L2 Scatter M3", "L1 L2 L3", "M1 M2 Scatter"];

        Host.Tap("btn_spin");
        foreach (var reel in machine.reels)
            reel.SetManipulations(machine.symbolManager.GetSymbol(grid[reel.index].Split(' ')), 0, 0);
        Assert.True(Host.RunUntil(() => machine.state == SlotType.Result, 20), "the reels did not stop");

        var cells = machine.GetVisibleHoldersOfRow();
        var scatters = cells.Where(c => c.symbol?.name == CustomSlot5.ScatterSymbol).ToList();
        Assert.Equal(3, scatters.Count);
        Assert.All(scatters, c => Assert.True(c.animator?.IsInState(CustomSlot5.ScatterAnimaHash), $"the scatter on reel {c.reel?.index} is not in its state"));
        // A cell without an animator passes here, because null is not true, whereas a scatter
        // without one fails the check above.
        Assert.DoesNotContain(cells.Except(scatters), c => c.animator?.IsInState(CustomSlot5.ScatterAnimaHash) == true);
        Assert.Equal(0, Duvrantel.Stage.Hosting.Log.ErrorCount);
    }
}
