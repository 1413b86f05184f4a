/*
 * Covers what a symbol cell owns and how it is rebuilt. Drawing a symbol with a skeleton gives the
 * cell a private copy, a clip event can change the symbol during an animation, and laying a reel
 * out again replaces its cells with fresh copies of the skin's template. The tests work on cells
 * of a ReelRig and check object identity and lifetime, because sharing a template between cells
 * would let one change reach the others.
 */
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Game.Engine.Reels;

public class SymbolHolderTests
{
    [Fact]
    public void A_symbol_with_a_skeleton_gets_its_own_copy_which_the_next_redraw_removes()
    {
        var rig = new ReelRig(0.016f);
        var template = new SceneObject("H1Skeleton").AddComponent<dragonBase>();
        rig.Source["H1"].dragon = template;
        var cell = rig.Set.Reels[0].holders[2];

        cell.SetHodlerSymbol(rig.Source["H1"]);
        var copy = cell.dragon;
        Assert.NotNull(copy);
        Assert.NotSame(template, copy);
        Assert.Same(cell.Owner, copy.Owner.Parent);

        // Redrawing destroys the copy but must leave the template alive, since the symbol needs it
        // for later copies.
        cell.SetHodlerSymbol(rig.Source["H2"]);
        Assert.Null(cell.dragon);
        Assert.False(copy.IsAlive);
        Assert.True(template.IsAlive);
    }

    [Fact]
    public void A_clip_event_swaps_the_cell_into_the_named_symbol_and_an_unknown_name_changes_nothing()
    {
        var rig = new ReelRig(0.016f);
        var reel = rig.Set.Reels[1];
        var cell = reel.holders[3];
        var clip = AnimationClip.Build("rainbow", b => b.Length(2));
        cell.SetAnimatorController(new AnimatorController("ss").AddState("rainbow", clip));
        // The clip is advanced by hand: 1.2 passes the event at 1.1, whose unknown name changes
        // nothing, and 0.4 more reaches 1.6, past the event at 1.5. This strip holds no Wild, so
        // the swap is a real change.
        cell.AddAnimationEvent("rainbow", new SlotAnimationEventData(1.1f, "Nope"));
        cell.AddAnimationEvent("rainbow", new SlotAnimationEventData(1.5f, "Wild"));
        cell.AddAnimationEvent("missing", new SlotAnimationEventData(0.5f, "H1"));
        var before = cell.symbol;

        cell.PlayAnimation("rainbow");
        cell.animator!.Advance(1.2f);
        Assert.Same(before, cell.symbol);
        cell.animator.Advance(0.4f);

        // The event for the state "missing" was dropped, leaving the two added to "rainbow".
        Assert.Equal(2, clip.Events.Count);
        Assert.Same(rig.Source["Wild"], cell.symbol);
        // The swap is written to the strip too, at the cell's index brought into range.
        Assert.Same(rig.Source["Wild"], reel.symbols[reel.GetNormalizedIndex(cell.symbolIndex)]);
    }

    [Fact]
    public void Reels_and_their_cells_are_copies_of_the_skin_templates_and_a_reel_laid_out_again_returns_under_the_reel_grid()
    {
        var rig = new ReelRig(0.016f);
        var template = rig.Set.Skin.symbolHolder!;
        // Added after the rig has built its cells, so a cell bearing the mark must have been
        // copied from the template later.
        template.Owner.AddComponent<CellMark>();
        var reel = rig.Set.Reels[2];
        var oldCells = reel.holders.ToList();
        reel.Owner.SetParent(rig.Layer);

        reel.OnRefreshLayout(rig.Set, 2);

        Assert.Same(rig.Set.ReelGrid, reel.Owner.Parent);
        Assert.Equal(rig.Config.totalRows, reel.holders.Count);
        // Equal counts show that the old cells are no longer children of the reel.
        Assert.Equal(reel.holders.Count, reel.Owner.ChildCount);
        Assert.All(reel.holders, cell =>
        {
            Assert.NotSame(template, cell);
            Assert.NotNull(cell.GetComponent<CellMark>());
        });
        Assert.All(oldCells, cell => Assert.False(cell.IsAlive));
        Assert.Same(template.Owner.Parent, rig.Set.Skin.Owner);
        // Copies of one template keep lists of their own.
        Assert.NotSame(rig.Set.Reels[0].holders, rig.Set.Reels[1].holders);
        Assert.NotSame(reel.holders[0].decorations, reel.holders[1].decorations);
        // Sorted because a reel that left the grid and returned may have another place among its
        // siblings.
        Assert.Equal(["Reel0", "Reel1", "Reel2", "Reel3", "Reel4"], rig.Set.ReelGrid.Children.Select(c => c.Name).Order());
    }

    private sealed class CellMark : Component;
}
