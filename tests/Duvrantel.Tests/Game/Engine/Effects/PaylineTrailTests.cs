using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Engine.Effects;

/// <summary>A machine's own scene drawing the trail of a winning line.</summary>
public sealed class PaylineTrailTests : GameTest
{
    // Machine 1: four crowns (one a Wild) along the top row. Machine 8: five crabs along its fourth row. Machine 6:
    // scarabs across its pyramid, whose reels of an even cell count stand half a cell higher.
    [Theory]
    [InlineData("Level1", "H1 M2 L3|H1 L2 H3|Wild L2 M1|H1 M3 L1|M2 L3 H2")]
    [InlineData("Level8", "L1 M2 L3 H2|M3 L2 H3 H2|L2 Octopus M1 H2|H3 M3 L1 H2|M2 L3 H2 H2")]
    [InlineData("Level6", "L1 H2 L3|M3 H2 H3 L4|L2 Wild M1 L5 M3|H3 H2 L1 L4 M2 L2|M2 L3 L5 L1 M1 L5 H3|L4 M1 L2 H2 L3 M3 L1")]
    public void A_line_win_draws_a_copy_of_the_skins_trail_through_its_cells_and_removes_it_afterwards(string scene, string grid)
    {
        var targets = grid.Split('|');
        Start(Options with { Debug = true, Scene = scene });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && Host.Director.Scenes.Loading == null, 20), "the machine did not open");
        var machine = Host.Scene.FindDeep(scene)!.GetComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => machine.isIdle, 10), "the machine did not reach its first round");
        var template = machine.skin.lineTrail!;
        Assert.NotNull(template.texture);

        Host.Tap("btn_spin");
        foreach (var reel in machine.reels)
            reel.SetManipulations(machine.symbolManager.GetSymbol(targets[reel.index].Split(' ')), 0, FirstRow(machine, reel.index));
        SGLineRenderer? trail = null;
        Assert.True(Host.RunUntil(() => (trail = Trails(machine).FirstOrDefault()) != null, 20), "no trail was drawn");

        // A copy of the template, lifted out of the masked window onto the line layer, starting clear.
        Assert.NotSame(template, trail);
        Assert.Same(template.texture, trail!.texture);
        Assert.Equal(template.LineThickness, trail.LineThickness);
        Assert.Equal("Lines", trail.Owner.Parent!.Name);
        var pitch = machine.layout.Pitch;
        Vector2[] Expected(Line l) => [.. l.paths!.Select((row, i) =>
            new Vector2(pitch.X * (i + l.beginReelIndex + 0.5f), (-pitch.Y * (row + 0.5f)) + machine.layout.LiftOf(i + l.beginReelIndex)))];

        // Its points are one pitch per reel and row from the top left of the rows' layout, hidden rows included, and
        // they land on the centres of the line's cells as the reels show them.
        var line = machine.lineManager.lines.Single(l => l.view is PaylineView { LiveTrails: > 0 } && Expected(l).SequenceEqual(trail.Points!));
        Assert.Equal(machine.config.reelLength, line.paths!.Length);
        var cells = line.paths!.Select((row, i) => (SymbolHolder)machine.GetCell(row, i + line.beginReelIndex)!).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            var drawn = Vector2.Transform(trail.Points![i], trail.Node.WorldMatrix);
            Assert.True(Vector2.Distance(cells[i].Node.WorldPosition, drawn) < 0.5f, $"point {i} is drawn at {drawn}, its cell at {cells[i].Node.WorldPosition}");
        }

        // It fades in to the line's colour and out again, and is gone at the end.
        var view = (PaylineView)line.view!;
        var brightest = 0f;
        Assert.True(Host.RunUntil(() =>
        {
            if (trail.Owner.Alive() != null)
                brightest = Math.Max(brightest, trail.Color.A);
            return trail.Owner.Alive() == null;
        }, 10), "the trail stayed");
        Assert.True(brightest > 0.9f, $"the trail reached only alpha {brightest}");
        Assert.Equal(0, view.LiveTrails);
    }

    // Machine 6's reels land their symbols from the first row of their band.
    private static int FirstRow(CustomSlot machine, int reel) =>
        machine is CustomSlot6 ? Pyramid.visibleRowBeginIndexs[reel] - Pyramid.HiddenTopRows : 0;

    private static IEnumerable<SGLineRenderer> Trails(CustomSlot machine) =>
        machine.Owner.GetComponentsInChildren<SGLineRenderer>().Where(t => !ReferenceEquals(t, machine.skin.lineTrail));
}
