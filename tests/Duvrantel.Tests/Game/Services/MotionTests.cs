/*
 * Checks movement and counting routines by stepping their enumerators by hand instead of letting
 * the stage run them. The number of MoveNext calls that return true is the measure of how many
 * frames a routine takes.
 */
using System.Numerics;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Services;

public sealed class MotionTests
{
    private readonly HeadlessHost _host = StageFixture.Start();

    /// <summary>
    /// Calls eachStep after the routine has advanced, so it sees the state that step produced. The
    /// max limit keeps a routine that never ends from hanging the test.
    /// </summary>
    private static int Steps(System.Collections.IEnumerator routine, Action? eachStep = null, int max = 10_000)
    {
        var steps = 0;
        while (routine.MoveNext() && steps < max)
        {
            steps++;
            eachStep?.Invoke();
        }
        return steps;
    }

    /// <summary>
    /// From 0 to 100 the steps are 10, 9, 8, 7 and so on, in whole numbers. After 18 steps 18 are
    /// left, a tenth of that is 1, and 18 single steps finish it: 36 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1, 36)]
    [InlineData(0, 1000, 1, 59)]
    [InlineData(100, 0, -1, 36)]
    public void The_stepwise_counter_takes_a_tenth_of_what_is_left(long from, long to, long increment, int steps) =>
        Assert.Equal(steps, Steps(MyExtension.IEupdateNum(from, to, increment)));

    [Fact]
    public void The_arc_lands_on_the_target_and_peaks_off_the_straight_line()
    {
        Assert.True(float.IsPositiveInfinity(MyExtension.ParabolicTime(1, 1)));
        // Launched at 5 against -10, the height is zero again after 2 * 5 / 10 = 1 second.
        Assert.Equal(1f, MyExtension.ParabolicTime(5, -10));
        Assert.Equal(0f, MyExtension.ParabolicCurve(5, -10, 1));

        // A flight of 1 second at 0.05 per frame takes 20 steps; float rounding may add one more.
        _host.FrameSeconds = 0.05f;
        _host.Step();
        var node = new SceneObject("coin").Node;
        var points = new List<Vector2>();
        var steps = Steps(node._ParabolicTo(new Vector2(4, 0), 1, -10), () => points.Add(node.Position));
        Assert.InRange(steps, 20, 21);
        Assert.Equal(2f, points[9].X, 3);
        // The tenth step is at 0.5 seconds: 5 * 0.5 - 5 * 0.25 = 1.25 high, and halfway along x.
        Assert.Equal(1.25f, points[9].Y, 3);
        Assert.Equal(new Vector2(4, 0), points[^1]);

        var still = new SceneObject("still").Node;
        // A flight time of zero yields no step and leaves the node where it was.
        Assert.Equal(0, Steps(still._ParabolicTo(new Vector2(4, 0), 0, -10)));
        Assert.Equal(Vector2.Zero, still.Position);
    }

    [Fact]
    public void Straight_moves_arrive_then_call_back()
    {
        var node = new SceneObject("n").Node;
        var called = 0;
        var routine = node.MoveTo(new Vector3(10, 10, 0), 0, () => called++);
        // With zero duration the node arrives in the first step, and the callback waits for the
        // second.
        Assert.True(routine.MoveNext());
        Assert.Equal(new Vector2(10, 10), node.WorldPosition);
        Assert.Equal(0, called);
        Assert.False(routine.MoveNext());
        Assert.Equal(1, called);

        // From 0.8 away the move ends in its first MoveNext, snapping to the target and calling
        // back at once.
        node.Position = new Vector2(0.8f, 0);
        Assert.False(node.MoveTo(Vector2.Zero, 1, () => called++).MoveNext());
        Assert.Equal((Vector2.Zero, 2), (node.Position, called));
    }
}
