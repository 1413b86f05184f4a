/*
 * Checks the scale and centre that Level4PlateFit computes against the window edges and the
 * elements around the plate. Place is tried against a bound on the plate's right, and PlaceWide
 * against all four sides, with the two scales compared to see which shape comes out larger.
 * Coordinates start at the window's centre with y pointing up, so the left edge is -width / 2.
 */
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

        // The right edge must end 1 to 20 units short of the bound, so both an overlap and a wide
        // unused gap fail.
        Assert.InRange(x + half, bound - 20, bound - 1);
        Assert.True(x - half >= -width / 2, $"the plate's left edge {x - half} is outside the window");
        Assert.Equal(full, scale == Level4PlateFit.MaxScale);
        Assert.True(scale > Level4PlateFit.MinScale, "the plate should be larger than its 16:9 floor");
    }

    [Theory]
    [InlineData(1920, 1440, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(2560, 1080, false)]
    public void Only_a_tall_window_lays_the_plate_wide_between_strip_meter_and_reels(float width, float height, bool wide)
    {
        var (wideScale, centre) = Level4PlateFit.PlaceWide(new(width, height));
        var (tallScale, _) = Level4PlateFit.Place(width, Level4PlateFit.MeterLeft);

        Assert.Equal(wide, wideScale > tallScale);
        if (!wide)
            return;
        var half = Level4PlateFit.WideSize / 2 * wideScale;
        Assert.True(centre.X - half.X >= -width / 2, "left of the window");
        Assert.True(centre.X + half.X < Level4PlateFit.FrameLeft, "over the reel frame");
        Assert.True(centre.Y + half.Y < -Level4PlateFit.StripBottom, "over the console strip");
        // MeterTop counts upwards from the bottom edge: in a window 1440 high the limit is -720 +
        // MeterTop.
        Assert.True(centre.Y - half.Y > -(height / 2 - Level4PlateFit.MeterTop), "over the meter");
    }
}
