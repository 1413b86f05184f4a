/*
 * Checks that an opaque full-screen cover drops what is drawn beneath it, and that a translucent
 * or clipped cover does not. Scene builds two canvases and draws them once; the tests count the
 * quads that reach the draw list. Without culling there are four: two boxes below, the cover, and
 * the box on top.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage.UI;

public sealed class ScreenCoverTests
{
    // A scene canvas with two boxes, and above it a canvas whose full-screen cover is followed by one box.
    private static (DrawList List, CanvasGroup Group, RectMask Mask) Scene(bool inClip)
    {
        var host = StageFixture.Start();
        var below = StageFixture.Canvas();
        StageFixture.Box("a", below, Vector2.Zero, new Vector2(100, 100));
        StageFixture.Box("b", below, new Vector2(200, 0), new Vector2(100, 100));
        var above = StageFixture.Canvas(order: 10);
        var holder = StageFixture.Box("holder", above, Vector2.Zero, new Vector2(1920, 1080));
        // The holder's own image would add a fifth quad, so it is switched off while the mask and
        // group on the same object stay in use.
        holder.GetComponent<Image>()!.Enabled = false;
        var mask = holder.AddComponent<RectMask>();
        mask.Enabled = inClip;
        var group = holder.AddComponent<CanvasGroup>();
        var cover = StageFixture.Box("cover", holder, Vector2.Zero, new Vector2(1920, 1080));
        cover.AddComponent<ScreenCover>();
        StageFixture.Box("on top", holder, Vector2.Zero, new Vector2(50, 50));
        return (host.Director.Draw(), group, mask);
    }

    /// <summary>
    /// A quad is two triangles of three unshared vertices.
    /// </summary>
    private static int Quads(DrawList list) => list.VertexCount / 6;

    [Fact]
    public void An_opaque_cover_leaves_out_everything_drawn_before_it() =>
        Assert.Equal(2, Quads(Scene(inClip: false).List));

    [Fact]
    public void A_cover_that_is_not_fully_opaque_or_lies_in_a_clip_hides_nothing()
    {
        var (_, group, _) = Scene(inClip: false);
        // The group fades the cover from above, so its opacity has to be judged with inherited
        // alpha, and again at the next draw.
        group.Alpha = 0.5f;
        Assert.Equal(4, Quads(Duvrantel.Stage.Director.Current.Draw()));
        Assert.Equal(4, Quads(Scene(inClip: true).List));
    }
}
