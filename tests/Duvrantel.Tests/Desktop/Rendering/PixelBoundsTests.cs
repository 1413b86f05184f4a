using Duvrantel.Desktop.Rendering;

namespace Duvrantel.Tests.Desktop.Rendering;

public sealed class PixelBoundsTests
{
    private static byte[] Picture(int width, int height, params (int X, int Y)[] drawn)
    {
        var rgba = new byte[width * height * 4];
        foreach (var (x, y) in drawn)
            rgba[(y * width + x) * 4 + 3] = 1;
        return rgba;
    }

    [Theory]
    // One drawn pixel in the middle: itself and a clear border of one.
    [InlineData(10, 8, 4, 3, 4, 3, 3, 2, 3, 3)]
    // Drawn pixels at two corners: nothing to leave out.
    [InlineData(10, 8, 0, 0, 9, 7, 0, 0, 10, 8)]
    // Against the left and bottom edges the border is what room there is.
    [InlineData(10, 8, 0, 7, 2, 6, 0, 5, 4, 3)]
    public void The_drawn_part_keeps_a_clear_border_where_there_is_room(
        int width, int height, int x1, int y1, int x2, int y2, int x, int y, int w, int h) =>
        Assert.Equal(new PixelBounds(x, y, w, h), PixelBounds.Drawn(Picture(width, height, (x1, y1), (x2, y2)), width, height, margin: 1));

    [Fact]
    public void A_clear_picture_has_no_drawn_part() =>
        Assert.Null(PixelBounds.Drawn(Picture(6, 4), 6, 4, margin: 1));

    [Fact]
    public void A_pixel_with_colour_and_no_alpha_still_counts_as_drawn()
    {
        // Blended premultiplied, colour with no alpha still adds light, so only an all-zero pixel is clear.
        var rgba = Picture(6, 4);
        rgba[(2 * 6 + 5) * 4] = 9;
        Assert.Equal(new PixelBounds(4, 1, 2, 3), PixelBounds.Drawn(rgba, 6, 4, margin: 1));
    }
}
