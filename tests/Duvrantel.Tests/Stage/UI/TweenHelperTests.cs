/*
 * Checks the tween helpers on nodes, images, texts and groups, and colour tweens on a plain
 * variable. Build makes one object with the parts to animate, and StartAll starts a one-second
 * tween of the different kinds on them. One test runs these to the end and another destroys the
 * owner halfway. The colour test moves its tweens by hand with Goto and Complete, so it steps no
 * frames.
 */
using System.Globalization;
using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage.UI;

public class TweenHelperTests
{
    private sealed record Parts(SceneObject Obj, Image Image, Text Text, CanvasGroup Group);

    private static Parts Build()
    {
        var o = StageFixture.Box("thing", StageFixture.Canvas(), new Vector2(10, 20), new Vector2(100, 100));
        var text = new SceneObject("label", o).AddComponent<Text>();
        var image = o.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        // Starts empty so that filling to 1 is a visible change.
        image.FillAmount = 0;
        return new Parts(o, image, text, o.AddComponent<CanvasGroup>());
    }

    private static void StartAll(Parts p)
    {
        p.Obj.Node.MoveTo(new Vector2(300, 400), 1);
        p.Obj.Node.ScaleTo(2, 1);
        p.Obj.Node.RotateTo(90, 1);
        p.Obj.Node.FlipTo(180, 1);
        p.Image.ColorTo(new Color(1, 0, 0, 0.5f), 1);
        p.Image.FillTo(1, 1);
        p.Text.FadeTo(0.25f, 1);
        p.Group.FadeTo(0, 1);
        // The invariant culture fixes the group separator, so 1100 reads "1,100" on whatever
        // machine runs the test.
        p.Text.CountTo(100, 1100, 1, v => v.ToString("N0", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Each_helper_lands_its_end_value()
    {
        var host = StageFixture.Start();
        var p = Build();
        var moveBy = new SceneObject("other", p.Obj).Node;
        moveBy.Position = new Vector2(7, 7);
        StartAll(p);
        // Counting writes its start value at once, before any frame has been stepped.
        Assert.Equal("100", p.Text.Content);
        moveBy.MoveBy(new Vector2(5, -5), 1);
        // Runs slightly past the one-second duration, so frame rounding cannot leave a tween just
        // short of its end.
        host.StepSeconds(1.05f);

        var n = p.Obj.Node;
        Assert.Equal(new Vector2(300, 400), n.Position);
        // A relative move adds to where the node was when it started: (7, 7) + (5, -5) = (12, 2).
        Assert.Equal(new Vector2(12, 2), moveBy.Position);
        Assert.Equal(new Vector2(2, 2), n.Scale);
        Assert.Equal(90, n.Rotation);
        Assert.Equal(180, n.Flip);
        Assert.Equal(new Color(1, 0, 0, 0.5f), p.Image.Color);
        Assert.Equal(1, p.Image.FillAmount);
        Assert.Equal(0.25f, p.Text.Alpha);
        Assert.Equal(0, p.Group.Alpha);
        Assert.Equal("1,100", p.Text.Content);
        Assert.Equal(0, TweenEngine.Current.ActiveTweens);
    }

    [Fact]
    public void Helpers_end_quietly_with_their_owner()
    {
        var host = StageFixture.Start();
        var p = Build();
        StartAll(p);
        host.StepSeconds(0.5f);
        // Captured halfway, so any write by a tween after the owner is destroyed would show as a
        // difference.
        var shown = p.Text.Content;
        var position = p.Obj.Node.Position;
        SceneObject.DestroyImmediate(p.Obj);
        host.StepSeconds(1);
        // The tweens must be gone from the engine, not merely idle, and their removal must log no
        // error.
        Assert.Equal(0, TweenEngine.Current.ActiveTweens);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(shown, p.Text.Content);
        Assert.Equal(position, p.Obj.Node.Position);
    }

    [Fact]
    public void A_colour_tween_blends_every_channel_and_can_be_relative()
    {
        StageFixture.Start();
        var c = new Color(0, 0, 0, 0);
        // Linear easing makes half the time equal half the change; with another ease the midpoint
        // values below would not hold.
        var tween = Tween.To(() => c, v => c = v, new Color(0.2f, 0.4f, 0.6f, 0.8f), 1).SetEase(Ease.Linear);
        tween.Goto(0.5f);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), c);
        tween.Kill();
        var rel = Tween.To(() => c, v => c = v, new Color(0.1f, 0.1f, 0.1f, 0.1f), 1).SetRelative();
        rel.Complete();
        // The first tween was killed halfway, leaving alpha at 0.4. The relative one treats its
        // target as an amount to add: 0.4 + 0.1 = 0.5.
        Assert.Equal(0.5f, c.A, 4);
    }
}
