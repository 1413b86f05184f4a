/*
 * Exercises reels whose cells each spin through an attached reel of their own while the host reel
 * stays put. SeparateRig builds a ReelRig with attached reels and a mode with isSeparate set,
 * which sends targets given to a host reel on to its cells. The tests then spin through the host
 * and check the landed symbols, the order of stops and the clearing of targets.
 */
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Engine.Reels;

public class AttachReelTests
{
    /// <summary>
    /// Both settings are needed: attachReels gives the holders their attachReel, and isSeparate
    /// makes the host reel use them.
    /// </summary>
    private static ReelRig SeparateRig(float frame)
    {
        var rig = new ReelRig(frame, attachReels: true);
        rig.Set.CurrentMode = new SlotMode { isSeparate = true };
        return rig;
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.016f)]
    [InlineData(0.333f)]
    public void Cells_land_their_own_targets_while_the_host_reels_stand_still(float frame)
    {
        var rig = SeparateRig(frame);
        // ToList copies the holders, so a later reordering inside the reel would show up against
        // this snapshot.
        var before = rig.Set.Reels.Select(r => r.holders.ToList()).ToList();
        var held = rig.Set.Reels[2].GetVisibleSymbolHolder(1);
        var heldSymbol = held.symbol?.name;
        // The locked cell must keep its symbol although its reel is given a target for that row.
        // Its name is read before the spin and replaces "L1" in the expected grid afterwards.
        held.attachReel!.IsLock = true;
        string?[][] targets =
        [
            ["H1", "H2", "H3"],
            ["Wild", "Wild", "Wild"],
            ["Scatter", "L1", "M2"],
            ["L3", "Scatter", "L3"],
            ["M1", "H1", "M1"],
        ];
        for (var r = 0; r < targets.Length; r++)
            rig.Set.Reels[r].SetManipulations(rig.S(targets[r]), 0, 0);
        // The host keeps no target for itself, since the targets went to the cells.
        Assert.All(rig.Set.Reels, r => Assert.Null(r.manipulation));

        rig.SpinAndStop();

        targets[2][1] = heldSymbol;
        Assert.Equal(targets, rig.Set.VisibleSymbols());
        for (var r = 0; r < before.Count; r++)
        {
            var reel = rig.Set.Reels[r];
            Assert.Equal(before[r], reel.holders);
            Assert.Equal(0, reel.y);
            foreach (var cell in reel.holders)
            {
                Assert.False(cell.attachReel!.isSpinning);
                Assert.False(cell.attachReel.parent.ActiveSelf);
                Assert.True(cell.symbolImage!.Owner.ActiveSelf);
            }
        }
        rig.AssertCellsInPlace();
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_reel_is_spinning_until_its_last_cell_rests_and_its_cells_stop_top_down()
    {
        var rig = SeparateRig(0.016f);
        var reel = rig.Set.Reels[1];
        reel.SetManipulations(rig.S("H1", "H2", "H3"), 0, 0);
        var order = new List<Reel>();
        rig.Set.ReelStopped.Add(order.Add);
        reel.Spin();
        var cells = reel.holders.Select(h => h.attachReel!).ToList();
        Assert.All(cells, c => Assert.True(c.isSpinning));
        Assert.All(cells, c => Assert.True(c.parent.ActiveSelf));
        rig.Host.StepSeconds(1.5f);
        reel.Stop();
        // Two hidden rows sit above the window, so the visible cells are holders 2 to 4.
        var visible = cells.Skip(2).Take(3).ToList();
        Assert.True(rig.Host.RunUntil(() => !visible[0].isSpinning, 10));
        // One cell at rest is not enough: the host counts as spinning while cells below are still
        // moving.
        Assert.True(reel.isSpinning);
        Assert.True(rig.Host.RunUntil(() => !reel.isSpinning, 10));
        // Six announcements are expected, one per cell with the hidden rows included, and none
        // extra for the host.
        Assert.Equal(cells.Select(c => c.reel), order);
        Assert.Equal(new string?[] { "H1", "H2", "H3" }, rig.Set.VisibleSymbols()[1]);
    }

    [Fact]
    public void Clearing_the_targets_in_a_separate_mode_clears_the_cells_own()
    {
        var rig = SeparateRig(0.016f);
        var reel = rig.Set.Reels[0];
        reel.SetManipulations(rig.S("H1", "H2", "H3"), 0, 0);
        // The target is split by row, so the cell on row 1 holds a single symbol, the second of
        // the three.
        Assert.Equal("H2", reel.GetVisibleSymbolHolder(1).attachReel!.manipulation!.symbols![0]!.name);
        reel.ClearManipulation();
        Assert.All(reel.holders, h => Assert.Null(h.attachReel!.manipulation));
    }
}
