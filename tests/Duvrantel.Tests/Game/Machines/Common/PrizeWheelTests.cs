/*
 * Spins a LuckyTurntableBase on a bare headless stage and checks that the result it announces
 * matches where the disc comes to rest. Start fills the wheel's table from Segments, collects
 * announced results in a list and calls OnInit, which readies one spin. Tests then call OnPlay and
 * step the host until the result arrives. Reseeding RandomHelper makes each draw repeatable.
 */
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Machines.Common;

public sealed class PrizeWheelTests
{
    private static readonly (string Name, float Angle, int Weight)[] Segments =
        [("a", 0, 1), ("b", -35, 1), ("c", -72, 1), ("d", -107, 1), ("e", -143, 1), ("f", -180, 1), ("g", -215, 1), ("h", -250, 1), ("i", -287, 1), ("j", -323, 1)];

    /// <summary>
    /// With onlyWeighted at its default of -1 the segments keep their equal weights. An index from
    /// 0 to 9 gives that segment weight 1 and the others 0, which forces the draw: 3 yields "d".
    /// </summary>
    private static (HeadlessHost Host, LuckyTurntableBase Wheel, List<string> Results) Start(int seed, int onlyWeighted = -1)
    {
        RandomHelper.Reseed(seed);
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var disc = new SceneObject("Disc", canvas);
        var wheel = canvas.AddComponent<LuckyTurntableBase>();
        wheel.m_turntable = disc.Node;
        var results = new List<string>();
        wheel.setEventHandlerCallBack(table =>
        {
            table.Clear();
            for (var k = 0; k < Segments.Length; k++)
            {
                var weight = onlyWeighted < 0 ? Segments[k].Weight : k == onlyWeighted ? 1 : 0;
                table[k] = new turnTableData(Segments[k].Name, Segments[k].Angle, weight, Segments[k].Name);
            }
        }, results.Add);
        host.Step();
        wheel.OnInit();
        return (host, wheel, results);
    }

    [Theory]
    [InlineData(1, 1f / 60)]
    [InlineData(7, 1f / 60)]
    [InlineData(11, 0.333f)]
    [InlineData(23, 0.004f)]
    public void The_segment_announced_is_the_one_resting_under_the_pointer(int seed, float frame)
    {
        var (host, wheel, results) = Start(seed);
        wheel.OnPlay();
        var seconds = 0f;
        // The 20 s bound ends the loop if no result comes; Assert.Single then fails instead of the
        // test hanging.
        while (results.Count == 0 && seconds < 20)
        {
            var before = wheel.CurType;
            host.StepSeconds(frame);
            seconds += frame;
            // Catches the one frame in which the wheel enters Stop, since the minimum spin time
            // must already have passed at that moment.
            if (before != TurnTableType.Stop && wheel.CurType == TurnTableType.Stop)
                Assert.True(wheel.m_time > wheel.m_minTime, "the stop began before the minimum spin");
        }
        Assert.Single(results);
        Assert.Equal(wheel.Drawn.m_Data, results[0]);
        Assert.Equal(wheel.Drawn.m_Name, wheel.SegmentUnderPointer()?.m_Name);
        Assert.Equal(wheel.TargetAngle, wheel.m_turntable!.Rotation);
        // Segment angles run from 0 to -323 and two turns take off 720, so rest angles fall
        // between -720 and -1043.
        Assert.InRange(wheel.TargetAngle, -1080f, -720f);
    }

    [Fact]
    public void A_wheel_spins_once_for_each_opening_and_ignores_presses_while_turning()
    {
        var (host, wheel, results) = Start(3, onlyWeighted: 3);
        wheel.OnPlay();
        host.StepSeconds(0.5f);
        wheel.OnPlay();
        host.StepSeconds(8);
        // By now the first spin has finished, yet this press adds no result: the opening's one
        // spin is spent until OnInit is called again.
        wheel.OnPlay();
        host.StepSeconds(8);
        Assert.Equal(["d"], results);
        Assert.Equal(-827f, wheel.TargetAngle);

        wheel.OnInit();
        Assert.True(wheel.CanSpin);
        wheel.OnPlay();
        host.StepSeconds(8);
        Assert.Equal(["d", "d"], results);
    }

    [Fact]
    public void The_table_and_its_weights_are_built_at_the_first_opening_only()
    {
        var (_, wheel, _) = Start(5);
        var calls = 0;
        wheel.m_OnInitComplete += _ => calls++;
        wheel.OnInit();
        wheel.OnInit();
        // Start has already made the first OnInit call, so the two here must not raise the event,
        // and the weight list stays at ten entries instead of growing.
        Assert.Equal(0, calls);
        Assert.Equal(10, wheel.m_WeightList.Count);
    }

    [Theory]
    [InlineData(0f, -720f)]
    [InlineData(-107f, -827f)]
    [InlineData(-323f, -1043f)]
    public void The_rest_angle_lies_two_turns_clockwise_of_the_segment(float segment, float rest)
    {
        var (_, wheel, _) = Start(1);
        // The setter stores a shifted value, so reading it back differs: -107 becomes -107 - 720 =
        // -827.
        wheel.TargetAngle = segment;
        Assert.Equal(rest, wheel.TargetAngle);
    }
}
