using Duvrantel.Game.DevTools;

namespace Duvrantel.Tests.Game.DevTools;

public sealed class Level4PlateFitTests
{
    // Canvas widths: 16:9 and 4:3 windows both fit the design's 1920 units across; 21:9 gives 2560.
    [Theory]
    [InlineData(1920, Level4PlateFit.MeterLeft, false)]
    [InlineData(2560, Level4PlateFit.MeterLeft, true)]
    [InlineData(1920, Level4PlateFit.LabLeft, true)]
    [InlineData(2560, Level4PlateFit.LabLeft, true)]
    public void The_plate_fills_the_margin_without_crossing_the_window_edge_or_the_meter(float width, float bound, bool full)
    {
        var (scale, x) = Level4PlateFit.Place(width, bound);
        var half = Level4PlateFit.PlateSize.X / 2 * scale;

        Assert.InRange(x + half, bound - 20, bound - 1);
        Assert.True(x - half >= -width / 2, $"the plate's left edge {x - half} is outside the window");
        Assert.Equal(full, scale == Level4PlateFit.MaxScale);
        Assert.True(scale > Level4PlateFit.MinScale, "the plate should be larger than its 16:9 floor");
    }
}
