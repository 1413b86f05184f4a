using System.Runtime.InteropServices;

namespace Duvrantel.Desktop.Rendering;

/// <summary>A rectangle of pixels.</summary>
public readonly record struct PixelBounds(int X, int Y, int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>
    /// The smallest rectangle that holds every pixel that is not fully clear, grown by <paramref name="margin"/>
    /// pixels where the picture has room; null when every pixel is clear. Pixels are premultiplied, so a clear one
    /// is all zero.
    /// </summary>
    public static PixelBounds? Drawn(ReadOnlySpan<byte> rgba, int width, int height, int margin)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        int top = -1, bottom = -1, left = width, right = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            if (top < 0)
                top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        if (top < 0)
            return null;
        var x0 = Math.Max(0, left - margin);
        var y0 = Math.Max(0, top - margin);
        var x1 = Math.Min(width - 1, right + margin);
        var y1 = Math.Min(height - 1, bottom + margin);
        return new PixelBounds(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }
}
