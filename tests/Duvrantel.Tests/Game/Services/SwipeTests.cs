/*
 * Drives a swipe detector and a drag component with pointer events and checks the callbacks,
 * reference point and node position that result. The constructor wires a fresh detector to a
 * shared list, so the order in which directions fire can be read back from `_fired`. Two tests
 * call `OnPointer` directly, which lets them control how many drag events are counted; the stage
 * tests send an `InputFrame` through the director instead. xUnit builds a new instance for each
 * case, so the timer, reference point and list do not carry over.
 */
using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;
using static Duvrantel.Game.Util.TouchMoveEvent;

namespace Duvrantel.Tests.Game.Services;

public sealed class SwipeTests
{
    private readonly HeadlessHost _host = StageFixture.Start();
    private readonly TouchMoveEvent _swipe;
    private readonly List<string> _fired = new();

    public SwipeTests()
    {
        _swipe = new SceneObject("swipe").AddComponent<TouchMoveEvent>();
        _swipe.callback.onLeft.Add(() => _fired.Add("left"));
        _swipe.callback.onRight.Add(() => _fired.Add("right"));
        _swipe.callback.onUp.Add(() => _fired.Add("up"));
        _swipe.callback.onDown.Add(() => _fired.Add("down"));
        // The frame time must be set before the step, because the direct `OnPointer` calls in the
        // tests advance no frame of their own and count the time this step left behind.
        _host.FrameSeconds = 0.06f;
        _host.Step();
    }

    // Each drag event counts the frame's time; two frames of 0.06 s pass the 0.1 s mark.
    private void DragTo(Vector2 p, int events = 2)
    {
        // With the default of two events at one point the timer reaches 0.12 s on the second, so
        // the travel is judged exactly once from a timer of zero.
        for (var i = 0; i < events; i++)
            _swipe.OnPointer(PointerEvent.Drag, p);
    }

    /// <summary>
    /// Travel is the reference minus the current point, so positive x means the finger went left.
    /// With a threshold of 80, a travel of 60 gives nothing, and an even diagonal (100, 100) gives
    /// nothing either. The longer axis does not simply win: (30, -100) is left, while (10, -100) is
    /// down.
    /// </summary>
    [Theory]
    [InlineData(120, 0, slideVector.left)]
    [InlineData(-120, 0, slideVector.right)]
    [InlineData(0, 120, slideVector.up)]
    [InlineData(0, -120, slideVector.down)]
    [InlineData(100, 100, slideVector.nullVector)]
    [InlineData(30, -100, slideVector.left)]
    [InlineData(10, -100, slideVector.down)]
    [InlineData(-100, 10, slideVector.right)]
    [InlineData(60, 0, slideVector.nullVector)]
    [InlineData(0, 60, slideVector.nullVector)]
    public void The_travel_decides_the_direction(float dx, float dy, slideVector expected) =>
        Assert.Equal(expected, Judge(dx, dy, 80));

    [Fact]
    public void A_new_direction_moves_the_reference_and_the_same_one_fires_again_from_it()
    {
        _swipe.OnPointer(PointerEvent.Press, new Vector2(500, 300));
        _swipe.OnPointer(PointerEvent.Drag, new Vector2(380, 300));
        Assert.Empty(_fired);
        // The first drag brought the timer to 0.06 s and was not judged. This one brings it to
        // 0.12 s, and 500 - 380 = 120 passes as left.
        _swipe.OnPointer(PointerEvent.Drag, new Vector2(380, 300));
        Assert.Equal(["left"], _fired);
        Assert.Equal((new Vector2(380, 300), 0f), (_swipe.touchFirst, _swipe.timer));

        DragTo(new Vector2(250, 300));
        Assert.Equal(["left", "left"], _fired);
        // One event is enough here: repeating the same direction left the timer running past the
        // mark and the reference at 380, so 380 - 200 = 180 is judged at once.
        _swipe.OnPointer(PointerEvent.Drag, new Vector2(200, 300));
        Assert.Equal(["left", "left", "left"], _fired);
        Assert.Equal(new Vector2(380, 300), _swipe.touchFirst);

        _swipe.OnPointer(PointerEvent.Release, new Vector2(200, 300));
        Assert.Equal(slideVector.nullVector, _swipe.currentVector);
    }

    [Fact]
    public void A_short_drag_finds_none_and_moves_the_reference()
    {
        _swipe.OnPointer(PointerEvent.Press, new Vector2(500, 300));
        // 500 - 440 = 60 stays under the threshold, yet the judgement still moves the reference to
        // 440 and restarts the timer, so slow short moves do not add up to a swipe.
        DragTo(new Vector2(440, 300));
        Assert.Empty(_fired);
        Assert.Equal((new Vector2(440, 300), 0f), (_swipe.touchFirst, _swipe.timer));
    }

    [Fact]
    public void Pointer_input_through_the_stage_reaches_the_detector()
    {
        _host.Director.ScreenSize = new Vector2(1920, 1080);
        var input = new InputFrame();
        // Sends one pointer action per 0.06 s frame, then clears the input so that the next frame
        // does not replay it.
        void Frame(PointerAction action, float x)
        {
            input.Pointer.Add(new PointerInput(action, new Vector2(x, 500)));
            _host.Director.Step(0.06f, input);
            input.Clear();
        }
        Frame(PointerAction.Down, 900);
        Frame(PointerAction.Move, 850);
        // The second move takes the counted time to 0.12 s; the travel is then 900 - 700 = 200,
        // which is left. The first move was only 50 and came too early to be judged.
        Frame(PointerAction.Move, 700);
        Frame(PointerAction.Up, 700);
        Assert.Equal(["left"], _fired);
        Assert.Equal(slideVector.nullVector, _swipe.currentVector);
    }

    [Fact]
    public void A_held_press_drags_the_object_along_x_only()
    {
        var obj = new SceneObject("slider");
        var drag = obj.AddComponent<MouseDrag>();
        _host.Step();
        Assert.NotNull(obj.GetComponent<Duvrantel.Stage.UI.Image>());
        obj.Node.Position = new Vector2(0, 0);
        var input = new InputFrame();
        // A null action steps and draws a frame with no pointer input.
        void Frame(PointerAction? action, Vector2 p)
        {
            if (action is { } a)
                input.Pointer.Add(new PointerInput(a, p));
            _host.Director.Step(0.016f, input);
            _host.Director.Draw();
            input.Clear();
        }
        Frame(null, Vector2.Zero);
        Frame(PointerAction.Down, new Vector2(930, 540));
        Frame(PointerAction.Move, new Vector2(1000, 400));
        Frame(PointerAction.Move, new Vector2(1030, 300));
        // The pointer went from x 930 to 1030, so the node moves by 100; the 240 units of y travel
        // are dropped.
        Assert.Equal(new Vector2(100, 0), obj.Node.Position);
        Frame(PointerAction.Up, new Vector2(1030, 300));
        Assert.Equal(System.Numerics.Vector3.Zero, drag.lastmouseposition);
    }
}
