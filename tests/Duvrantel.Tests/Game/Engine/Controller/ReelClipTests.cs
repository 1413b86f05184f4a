using System.Numerics;
using Duvrantel.Game.Engine.Building;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Engine.Controller;

public sealed class ReelClipTests : MachineTest
{
    // Five reels of three 200-unit rows with 6 units between cells, in a window with 9 units of padding all round.
    private static readonly MachineLayout Padded = new(new RectangleF(-524, -318, 1048, 636), new Vector2(200, 200),
        new Vector2(6, 6), new Vector2(-512, -306));

    [Fact]
    public void At_rest_only_the_visible_rows_reach_into_the_reel_clip()
    {
        var machine = StartMachine(balance: 100_000, bet: 1000, layout: Padded);

        foreach (var reel in machine.reels)
        {
            var clip = ClipOf(reel.Owner);
            var cells = reel.holders.Select(h => WorldRect(h.Owner)).ToList();
            var reaching = cells.Where(c => clip.Intersect(c).Height > 0).ToList();
            Assert.Equal(machine.config.visibleRows, reaching.Count);
            Assert.All(reaching, c => Assert.Equal(c.Height, clip.Intersect(c).Height, 0.01f));
        }
        // The reels still stand where the layout puts them: the first visible cell at its corner in the window.
        var first = WorldRect(machine.reels[0].holders.OrderByDescending(h => WorldRect(h.Owner).Top)
            .First(h => ClipOf(h.Owner).Intersect(WorldRect(h.Owner)).Height > 0).Owner);
        var window = WorldRect(machine.mainScreen!);
        Assert.Equal(window.X + 12, first.X, 0.01f);
        Assert.Equal(window.Top - 12, first.Top, 0.01f);
    }

    // The nearest masked holder above an object: what it is clipped to.
    private static RectF ClipOf(SceneObject o)
    {
        var at = o.Parent;
        while (at is not null && at.GetComponent<RectMask>() is null)
            at = at.Parent;
        return WorldRect(at ?? throw new InvalidOperationException("the reels are not clipped"));
    }

    private static RectF WorldRect(SceneObject o)
    {
        var r = o.Node.Rect;
        var m = o.Node.WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        return RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
