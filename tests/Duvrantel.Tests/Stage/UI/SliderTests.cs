/*
 * Checks how a slider turns pointer positions and assigned numbers into a value, and how it shows
 * that value through its fill and knob. MakeSlider builds a 400-wide slider with both parts
 * attached. Pointer tests work in screen pixels along the track, while the snapping and stepping
 * tests assign values directly and need no frame.
 */
using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Tests.Stage.UI;

public class SliderTests
{
    /// <summary>A 400-wide slider at the screen's centre: track from x 760 to 1160 in pixels.</summary>
    private static (Slider Slider, Image Fill, SceneObject Knob) MakeSlider()
    {
        var canvas = StageFixture.Canvas();
        var o = StageFixture.Box("slider", canvas, Vector2.Zero, new Vector2(400, 40));
        var fill = new SceneObject("fill", o).AddComponent<Image>();
        // The fill starts stretched over the whole slider with no extra size, so moving its right
        // anchor alone sets the share that is covered.
        fill.Node.AnchorMin = Vector2.Zero;
        fill.Node.AnchorMax = Vector2.One;
        fill.Node.SizeDelta = Vector2.Zero;
        var knob = StageFixture.Box("knob", o, Vector2.Zero, new Vector2(50, 50));
        var slider = o.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Knob = knob;
        return (slider, fill, knob);
    }

    [Fact]
    public void Dragging_the_knob_sets_the_value_and_clamps_it_at_the_track_ends()
    {
        var host = StageFixture.Start();
        var (slider, fill, knob) = MakeSlider();
        slider.MinValue = 10;
        slider.MaxValue = 20;
        var seen = new List<float>();
        // Added after the range is set, so the list holds just the changes made from here on.
        slider.OnValueChanged.Add(seen.Add);
        host.Step();

        host.Drag(new Vector2(960, 540), new Vector2(1060, 540));
        // Pixel 1060 is 300 along the 400-wide track, a share of 0.75, so the value is 10 + 0.75 ×
        // 10 = 17.5.
        Assert.Equal(17.5f, slider.Value, 3);
        Assert.Equal(0.75f, fill.Node.AnchorMax.X, 3);
        Assert.Equal(0.75f, knob.Node.AnchorMin.X, 3);
        Assert.Equal(1060, host.ScreenPointOf(knob).X, 1);

        // The drag begins where the knob now stands and ends far beyond the track; the value has
        // to stop at the maximum.
        host.Drag(new Vector2(1060, 540), new Vector2(1600, 540));
        Assert.Equal(20, slider.Value);
        host.Drag(new Vector2(1160, 540), new Vector2(100, 540));
        Assert.Equal(10, slider.Value);
        Assert.Equal(10, seen[^1]);
        Assert.All(seen, v => Assert.InRange(v, 10, 20));
    }

    /// <summary>
    /// A step of 0 leaves values unsnapped. Otherwise the nearest step wins, 2.6 becoming 3 with
    /// step 1 and 2.5 with step 0.5, and values outside 0 to 4 end on the nearer limit.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.6f, 2.6f)]
    [InlineData(1f, 2.6f, 3f)]
    [InlineData(0.5f, 2.6f, 2.5f)]
    [InlineData(2f, 9f, 4f)]
    [InlineData(2f, -3f, 0f)]
    public void Values_snap_to_steps_inside_the_range(float step, float value, float expected)
    {
        StageFixture.Start();
        var (slider, _, _) = MakeSlider();
        slider.MaxValue = 4;
        slider.StepSize = step;
        slider.Value = value;
        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void Stepping_moves_one_step_and_stops_at_the_ends()
    {
        StageFixture.Start();
        var (slider, _, _) = MakeSlider();
        slider.MaxValue = 3;
        slider.WholeNumbers = true;
        slider.Value = 2;
        slider.StepUp();
        // The second step up starts from the maximum of 3 and must not go beyond it.
        slider.StepUp();
        Assert.Equal(3, slider.Value);
        slider.StepDown();
        Assert.Equal(2, slider.Value);
    }

    [Fact]
    public void A_reversed_slider_with_a_filled_image_fills_from_the_far_end()
    {
        var host = StageFixture.Start();
        var (slider, fill, _) = MakeSlider();
        // Type and direction change after the fill was attached, so the slider has to honour them
        // later than that. A filled image is driven by its fill amount instead of its anchors.
        fill.Type = ImageType.Filled;
        slider.Direction = SliderDirection.RightToLeft;
        host.Step();
        host.TapAt(new Vector2(1060, 540));
        // The tap is 0.75 from the left, which is 0.25 when measured from the right.
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(0.25f, fill.FillAmount, 3);
        Assert.True(fill.FillFromEnd);
    }
}
