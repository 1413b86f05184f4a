/*
 * Checks which control a pointer reaches, given overlap, clipping, canvas order, CanvasGroup
 * settings and the length of a drag. Tests place boxes by their offset from the canvas centre,
 * which lies at (960, 540) on the screen, then step or lay out the scene so there are targets to
 * hit. Each button writes to a list of its own, so an empty list means the tap never became a
 * click there.
 */
using System.Numerics;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage;

public class PointerRoutingTests
{
    private static (Button Button, List<string> Log) MakeButton(string name, SceneObject parent, Vector2 pos, Vector2 size)
    {
        var o = StageFixture.Box(name, parent, pos, size);
        var b = o.AddComponent<Button>();
        var log = new List<string>();
        b.OnClick.Add(() => log.Add(name));
        return (b, log);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_one_click_on_the_topmost_control()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var (_, below) = MakeButton("below", canvas, Vector2.Zero, new Vector2(400, 400));
        var (_, above) = MakeButton("above", canvas, new Vector2(100, 0), new Vector2(100, 100));
        host.Step();
        // Above covers x from 50 to 150 and lies wholly within below, which covers -200 to 200; it
        // was made later, so it is on top.
        host.Tap("above");
        Assert.Equal(new[] { "above" }, above);
        Assert.Empty(below);
        // An offset of -150 is inside below but left of above.
        host.TapAt(new Vector2(960 - 150, 540));
        Assert.Equal(new[] { "below" }, below);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_laid_out_without_drawing_takes_taps_where_it_now_stands(bool nestedCanvas)
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        // An anchored, masked window, so the button's place depends on every rectangle above it.
        var window = StageFixture.Box("window", canvas, new Vector2(-200, 100), new Vector2(800, 600));
        window.Node.AnchorMin = new Vector2(0.25f, 0.5f);
        window.Node.AnchorMax = new Vector2(0.75f, 0.5f);
        window.AddComponent<RectMask>();
        var holder = new SceneObject("holder", window);
        holder.Node.Stretch(50);
        if (nestedCanvas)
            holder.AddComponent<Canvas>().OverrideSorting = true;
        var (button, clicks) = MakeButton("moving", holder, Vector2.Zero, new Vector2(80, 80));
        button.Owner.Node.AnchorMin = button.Owner.Node.AnchorMax = new Vector2(1, 0);
        host.Step();
        // Moved after the Step, so the place found in that frame is out of date, and only Layout
        // runs before the tap.
        button.Owner.Node.Position = new Vector2(-120, 90);
        host.Director.Layout();
        var at = host.ScreenPointOf(button.Owner);
        // Press and release go into one hand-built frame given straight to the director, at the
        // point worked out from the new layout.
        var input = new InputFrame();
        input.Pointer.Add(new PointerInput(PointerAction.Down, at));
        input.Pointer.Add(new PointerInput(PointerAction.Up, at));
        host.Director.Step(1 / 60f, input);
        Assert.Equal(new[] { "moving" }, clicks);
    }

    [Fact]
    public void Laying_out_without_drawing_finds_the_targets_a_drawing_finds_as_the_scene_changes()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        // A fixed seed makes the same 400 changes on each run, so a failure can be repeated.
        var random = new Random(3);
        var objects = new List<SceneObject> { canvas };
        List<Graphic> Targets() => host.Director.Renderer.Targets.Select(t => t.Graphic).ToList();
        for (var step = 0; step < 400; step++)
        {
            // Destroying an object takes its children along, and these are still in the list, so
            // dead ones are filtered out before a pick.
            var live = objects.Where(o => o.IsAlive).ToList();
            var pick = live[random.Next(live.Count)];
            // The canvas itself is never moved, destroyed or cloned, or the scene could lose its
            // root. When a guard fails nothing changes, and the comparison below still runs.
            switch (random.Next(6))
            {
                case 0 or 1:
                    var box = StageFixture.Box($"box{step}", pick, new Vector2(random.Next(-300, 300), random.Next(-300, 300)), new Vector2(60, 60));
                    box.GetComponent<Image>()!.RaycastTarget = random.Next(3) == 0;
                    objects.Add(box);
                    break;
                case 2 when pick != canvas:
                    var parent = live[random.Next(live.Count)];
                    // Putting an object under itself or one of its descendants would close a loop
                    // in the tree.
                    if (!IsUnder(parent, pick))
                        pick.SetParent(parent);
                    break;
                case 3 when pick.GetComponent<Image>() is { } image:
                    image.RaycastTarget = !image.RaycastTarget;
                    break;
                case 4 when pick != canvas:
                    SceneObject.DestroyImmediate(pick);
                    break;
                case 5 when pick != canvas:
                    var under = live[random.Next(live.Count)];
                    if (!IsUnder(under, pick))
                        objects.Add(pick.Clone(under));
                    break;
            }
            // Layout must come first and its targets be copied before Draw, or the comparison
            // would be of a drawing with itself. Order counts too, as the lists are compared item
            // by item.
            host.Director.Layout();
            var laidOut = Targets();
            host.Director.Draw();
            Assert.Equal(Targets(), laidOut);
        }
        // Guards against a run in which both lists matched only because they were nearly empty.
        Assert.True(Targets().Count > 5);
    }

    /// <summary>
    /// Counts an object as under itself, since the walk starts at obj; it ends with false after the
    /// topmost parent.
    /// </summary>
    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == ancestor)
                return true;
        return false;
    }

    [Fact]
    public void A_panel_on_a_higher_canvas_blocks_what_lies_under_it_until_it_stops_blocking()
    {
        var host = StageFixture.Start();
        var low = StageFixture.Canvas(0);
        var (_, clicks) = MakeButton("spin", low, Vector2.Zero, new Vector2(200, 200));
        var high = StageFixture.Canvas(10);
        // Covers the whole 1920 × 1080 screen and has no click handler, yet it still takes the tap
        // away from the button below.
        var cover = StageFixture.Box("cover", high, Vector2.Zero, new Vector2(1920, 1080));
        host.Step();
        host.TapAt(new Vector2(960, 540));
        Assert.Empty(clicks);
        var group = cover.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        // A frame runs after the change, before the tap that should now pass through.
        host.Step();
        host.TapAt(new Vector2(960, 540));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_drag_is_not_a_tap_and_reaches_the_drag_handler()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var area = StageFixture.Box("area", canvas, Vector2.Zero, new Vector2(1600, 800));
        var dragger = area.AddComponent<DragProbe>();
        // The button is a child of the drag area and lies under the press point, so the drag has
        // to pass from the button up to its ancestor.
        var (_, clicks) = MakeButton("portal", area, Vector2.Zero, new Vector2(300, 300));
        host.Step();
        host.Drag(new Vector2(960, 540), new Vector2(700, 540));
        Assert.Empty(clicks);
        // 700 - 960 = -260: the offset counts from the press, so the distance moved before the
        // drag was recognised is included.
        Assert.Equal(-260, dragger.Total.X, 1);
        Assert.True(dragger.Ended);
        // A small wobble under the threshold is still a tap.
        host.Drag(new Vector2(960, 540), new Vector2(965, 543));
        // The wobble is (5, 3), about 5.8 pixels long. The earlier drag added no click, so this
        // one comes from the second release.
        Assert.Single(clicks);
    }

    [Fact]
    public void Clipped_and_disabled_controls_take_no_taps()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var window = StageFixture.Box("window", canvas, Vector2.Zero, new Vector2(200, 200));
        // The window's own image takes no taps, which leaves the mask as what decides for the
        // button outside.
        window.GetComponent<Image>()!.RaycastTarget = false;
        window.AddComponent<RectMask>();
        // It spans x from 250 to 350 while the window ends at 100, so it is clipped away whole.
        var (_, outside) = MakeButton("outside", window, new Vector2(300, 0), new Vector2(100, 100));
        var (inner, inside) = MakeButton("inside", window, Vector2.Zero, new Vector2(100, 100));
        host.Step();
        host.TapAt(new Vector2(960 + 300, 540));
        Assert.Empty(outside);
        inner.Interactable = false;
        host.Tap("inside");
        Assert.Empty(inside);
        // Switched back on, so that the next refusal can only come from the CanvasGroup on the
        // parent.
        inner.Interactable = true;
        window.AddComponent<CanvasGroup>().Interactable = false;
        host.Tap("inside");
        Assert.Empty(inside);
    }

    private sealed class DragProbe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Vector2 Total;
        public bool Ended;
        private Vector2 _start;

        public void OnBeginDrag(PointerEventData e) => _start = e.PressPosition;
        /// <summary>
        /// Replaced on each event, not added up, so Total is the whole offset from the press to the
        /// latest position.
        /// </summary>
        public void OnDrag(PointerEventData e) => Total = e.Position - _start;
        public void OnEndDrag(PointerEventData e) => Ended = true;
    }
}
