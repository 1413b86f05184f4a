/*
 * Exercises a scroll view by dragging, flinging, tapping and setting its position. MakeList builds
 * a 300-high view over 1000-high content with five buttons, which leaves 700 units of travel:
 * content Y is 0 at the top, where the normalized position is 1, and 700 at the bottom, where it
 * is 0. The pointer works in screen pixels with y growing downwards, so dragging to a smaller y
 * raises the content. Frames are stepped between pointer events because the view follows the
 * pointer frame by frame.
 */
using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Tests.Stage.UI;

public class ScrollViewTests
{
    /// <summary>A 400 × 300 view at the screen's centre over a 400 × 1000 column whose top starts at the view's top.</summary>
    private static (ScrollView View, SceneObject Content, List<string> Clicks) MakeList(HeadlessHost host)
    {
        var canvas = StageFixture.Canvas();
        var o = new SceneObject("view", canvas);
        o.Node.Place(Vector2.Zero, new Vector2(400, 300));
        var content = new SceneObject("content", o);
        // Anchors and pivot at the top centre make the content's Y read directly as the distance
        // scrolled.
        content.Node.AnchorMin = content.Node.AnchorMax = content.Node.Pivot = new Vector2(0.5f, 1);
        content.Node.Place(Vector2.Zero, new Vector2(400, 1000));
        var clicks = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            var name = $"item{i}";
            var item = StageFixture.Box(name, content, new Vector2(0, -100 - i * 200), new Vector2(300, 150));
            item.Node.AnchorMin = item.Node.AnchorMax = new Vector2(0.5f, 1);
            item.AddComponent<Button>().OnClick.Add(() => clicks.Add(name));
        }
        var view = o.AddComponent<ScrollView>();
        view.Content = content;
        // Vertical scrolling alone is left on; the test for scrolling across swaps the two flags.
        view.Horizontal = false;
        host.Step();
        return (view, content, clicks);
    }

    [Fact]
    public void A_drag_moves_the_content_which_glides_on_and_stops_inside_its_ends()
    {
        var host = StageFixture.Start();
        var (view, content, _) = MakeList(host);
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
        // The content follows the pointer from where the drag began.
        host.PointerDown(new Vector2(960, 600));
        host.Step();
        for (var y = 580; y >= 450; y -= 26)
        {
            host.PointerMove(new Vector2(960, y));
            host.Step();
        }
        // The first move, from 600 to 580, starts the drag without moving the content. From there
        // 580 - 450 = 130.
        Assert.Equal(130, content.Node.Y, 2);
        host.PointerUp(new Vector2(960, 450));
        host.Step();
        Assert.True(view.Velocity.Y > 100);
        Assert.Equal(0, content.Node.X);
        host.StepSeconds(5);
        Assert.Equal(Vector2.Zero, view.Velocity);
        // The glide has to carry the content well beyond the 130 of the drag, yet not past the end
        // at 700.
        Assert.InRange(content.Node.Y, 200, 700);
        Assert.InRange(view.VerticalNormalizedPosition, 0, 1);
    }

    [Fact]
    public void Pulled_past_an_end_it_stretches_less_than_the_pull_and_springs_back()
    {
        var host = StageFixture.Start();
        var (view, content, _) = MakeList(host);
        host.PointerDown(new Vector2(960, 450));
        host.Step();
        for (var y = 470; y <= 650; y += 30)
        {
            host.PointerMove(new Vector2(960, y));
            host.Step();
        }
        Assert.True(view.IsDragging);
        // From 470, where the drag starts, to 650 is a pull of 180. Followed one for one the
        // content would be at -180; the resistance keeps it nearer to its end while the pointer is
        // still down.
        Assert.InRange(content.Node.Y, -180, -40);
        host.PointerUp(new Vector2(960, 650));
        host.StepSeconds(1);
        Assert.Equal(0, content.Node.Y, 2);

        // Flung hard past the bottom end, it comes to rest on that end.
        host.Drag(new Vector2(960, 680), new Vector2(960, 0), frames: 4);
        host.StepSeconds(2);
        Assert.Equal(700, content.Node.Y, 1);
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_its_ends()
    {
        var host = StageFixture.Start();
        var (view, content, _) = MakeList(host);
        view.Movement = ScrollMovement.Clamped;
        host.Drag(new Vector2(960, 450), new Vector2(960, 650));
        // Compared without a tolerance: clamped content may not stretch at all, unlike the default
        // movement.
        Assert.Equal(0, content.Node.Y);
        host.Drag(new Vector2(960, 650), new Vector2(960, 0), frames: 4);
        host.StepSeconds(1);
        Assert.Equal(700, content.Node.Y, 1);
    }

    [Fact]
    public void A_tap_on_an_item_clicks_it_while_a_drag_from_it_does_not_and_releases_it()
    {
        var host = StageFixture.Start();
        var (_, content, clicks) = MakeList(host);
        host.Tap("item0");
        Assert.Equal(new[] { "item0" }, clicks);

        var item = content.Find("item0")!;
        var button = item.GetComponent<Button>()!;
        // Taken before the drag, because the item moves along with the content once scrolling
        // starts.
        var at = host.ScreenPointOf(item);
        host.PointerDown(at);
        host.Step();
        Assert.True(button.IsPressed);
        host.PointerMove(at - new Vector2(0, 40));
        host.Step();
        // Once the view takes the pointer over for a drag, the button must let go and return to
        // full scale, although the pointer is still down.
        Assert.False(button.IsPressed);
        Assert.Equal(Vector2.One, item.Node.Scale);
        host.PointerMove(at - new Vector2(0, 80));
        host.PointerUp(at - new Vector2(0, 80));
        host.Step();
        // Still the one click from the earlier tap; the release at the end of the drag must not
        // add another.
        Assert.Single(clicks);
    }

    [Fact]
    public void Setting_the_position_moves_the_content_and_reports_it()
    {
        var host = StageFixture.Start();
        var (view, content, _) = MakeList(host);
        var reported = new List<Vector2>();
        view.OnValueChanged.Add(reported.Add);
        view.VerticalNormalizedPosition = 0;
        Assert.Equal(700, content.Node.Y, 2);
        view.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(350, content.Node.Y, 2);
        // No frame was stepped between the two settings, so the reports come from the setter
        // itself.
        Assert.Equal(new[] { 0f, 0.5f }, reported.Select(p => MathF.Round(p.Y, 3)));
        host.StepSeconds(0.5f);
        Assert.Equal(350, content.Node.Y, 2);
        // Idle frames must neither move the content nor report an unchanged position again.
        Assert.Equal(2, reported.Count);
    }

    [Fact]
    public void A_view_across_keeps_short_content_at_its_left_end()
    {
        var host = StageFixture.Start();
        var (view, content, _) = MakeList(host);
        view.Horizontal = true;
        view.Vertical = false;
        content.Node.SizeDelta = new Vector2(300, 1000);
        host.Drag(new Vector2(960, 540), new Vector2(1100, 540));
        host.StepSeconds(1);
        // Content 300 wide in a view 400 wide rests with its left edges together: -200 + 150 =
        // -50. The pull of 140 to the right has to spring back there.
        Assert.Equal(-50, content.Node.X, 1);
        Assert.Equal(0, content.Node.Y);
        Assert.Equal(0, view.HorizontalNormalizedPosition);
    }
}
