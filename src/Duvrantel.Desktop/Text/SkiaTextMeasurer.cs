/*
 * Measures a line with one of two fonts fixed at size 100 and scales the width in proportion,
 * under a lock because callers share the fonts.
 */
using System.Numerics;
using Duvrantel.Stage.Hosting;
using SkiaSharp;

namespace Duvrantel.Desktop.Text;

/// <summary>Measures lettering with the typeface the host draws it in.</summary>
public sealed class SkiaTextMeasurer : ITextMeasurer
{
    private readonly object _sync = new();
    private readonly SKFont _bold = new(InterTypeface.Bold, 100);
    private readonly SKFont _regular = new(InterTypeface.Regular, 100);

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        lock (_sync)
        {
            var font = bold ? _bold : _regular;
            var width = TextRasterizer.MeasureLine(font, text);
            // A width of 350 at size 100 gives 70 by 24 at size 20.
            return new Vector2(width * fontSize / 100f, fontSize * 1.2f);
        }
    }
}
