/*
 * Turns a text run into a bitmap in three stages: Layout breaks it into measured lines, Shape
 * turns each line into positioned blobs, and Render draws those blobs once for each pass.
 * Measuring and shaping both split text through Runs, so a character missing from the primary face
 * is measured in the same fallback face that draws it. Sizes inside Render are in pixels, that is,
 * run units times scale; only the returned rectangle is back in run units. Fallback faces and
 * glyph lookup fonts are cached in static fields shared by all calls.
 */
using System.Numerics;
using Duvrantel.Stage.Drawing;
using SkiaSharp;

namespace Duvrantel.Desktop.Text;

/// <summary>
/// Draws a text run into a bitmap at a given pixel scale: shadow, round-joined outline, then a flat or gradient
/// fill. Characters Inter lacks (Chinese, for one) are drawn in a system face that has them.
/// </summary>
public static class TextRasterizer
{
    /// <summary>The bitmap and the local rectangle (centred on the run's box) that it covers.</summary>
    public readonly record struct Result(SKBitmap Bitmap, RectF Local);

    public static float MeasureLine(SKFont font, string text)
    {
        var width = 0f;
        foreach (var (run, face) in Runs(text, font.Typeface))
        {
            if (face == font.Typeface)
            {
                width += font.MeasureText(run);
                continue;
            }
            using var f = new SKFont(face, font.Size);
            width += f.MeasureText(run);
        }
        return width;
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static Result Render(TextRun run, float scale)
    {
        // The floor keeps the divisions by scale at the end finite; the local rectangle uses the
        // raised value too.
        scale = MathF.Max(0.05f, scale);
        var face = run.Bold ? InterTypeface.Bold : InterTypeface.Regular;
        using var font = new SKFont(face, run.FontSize * scale) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var lines = Layout(run, font, scale);
        // Room on every side for the outline, the larger shadow offset and two spare units.
        // Outline 3, shadow (1, -4) and scale 2 give (3 + 4 + 2) * 2 = 18 pixels.
        var pad = (run.OutlineWidth + MathF.Max(MathF.Abs(run.ShadowOffset.X), MathF.Abs(run.ShadowOffset.Y)) + 2) * scale;
        var box = run.Box * scale;
        var lineHeight = run.FontSize * run.LineSpacing * scale;
        var textHeight = lineHeight * lines.Count;
        var widest = 0f;
        foreach (var l in lines)
            widest = MathF.Max(widest, l.Width);
        // Text larger than its box widens the drawn area, so the alignment offsets below cannot go
        // negative and push lettering into the padding.
        var w = MathF.Max(box.X, widest);
        var h = MathF.Max(box.Y, textHeight);
        // At least one pixel, so that empty text still gives a valid bitmap; anything past 8192
        // pixels is cut off.
        var pw = Math.Clamp((int)MathF.Ceiling(w + pad * 2), 1, 8192);
        var ph = Math.Clamp((int)MathF.Ceiling(h + pad * 2), 1, 8192);
        var bitmap = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);

        var (hx, vy) = Alignment(run.Align);
        var top = pad + (h - textHeight) * vy;
        var metrics = font.Metrics;
        var ascent = -metrics.Ascent;
        var descent = metrics.Descent;
        // Skia gives the ascent as a negative number, hence the sign change above. The glyph
        // height is centred in the line: line height 60, ascent 40 and descent 10 put the baseline
        // at 5 + 40 = 45.
        var baselineOffset = (lineHeight - (ascent + descent)) / 2 + ascent;

        using var shadowPaint = new SKPaint { IsAntialias = true, Color = ToSk(run.ShadowColor) };
        // A stroke is centred on the glyph's edge, so it is twice the outline width; the inner
        // half lies under the fill drawn later.
        using var strokePaint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = run.OutlineWidth * 2 * scale,
            Color = ToSk(run.OutlineColor),
        };
        using var fillPaint = new SKPaint { IsAntialias = true, Color = ToSk(run.Color) };
        if (run.GradientBottom is { } bottom)
        {
            // The gradient runs over the whole block of text, not over each line or the box.
            fillPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + textHeight),
                new[] { ToSk(run.Color), ToSk(bottom) }, SKShaderTileMode.Clamp);
        }

        // Each line is shaped once and drawn in up to three passes.
        var shaped = new List<List<(SKTextBlob Blob, float X)>>(lines.Count);
        foreach (var line in lines)
            shaped.Add(Shape(line.Text, font));
        try
        {
            // Pass 0 is the shadow, 1 the outline and 2 the fill. All lines finish one pass before
            // the next begins, so a line's shadow or outline cannot cover another line's fill.
            for (var pass = 0; pass < 3; pass++)
            {
                if (pass == 0 && (run.ShadowOffset == Vector2.Zero || run.ShadowColor.A <= 0))
                    continue;
                if (pass == 1 && run.OutlineWidth <= 0)
                    continue;
                var paint = pass == 0 ? shadowPaint : pass == 1 ? strokePaint : fillPaint;
                for (var i = 0; i < lines.Count; i++)
                {
                    var x = pad + (w - lines[i].Width) * hx;
                    var y = top + i * lineHeight + baselineOffset;
                    if (pass == 0)
                    {
                        x += run.ShadowOffset.X * scale;
                        // A positive shadow offset points up, while canvas y grows downwards.
                        y -= run.ShadowOffset.Y * scale;
                    }
                    foreach (var (blob, dx) in shaped[i])
                        canvas.DrawText(blob, x + dx, y, paint);
                }
            }
        }
        finally
        {
            foreach (var line in shaped)
                foreach (var (blob, _) in line)
                    blob.Dispose();
        }
        // Taken from the rounded bitmap size, so the texture is not stretched when drawn: 101
        // pixels at scale 2 cover 50.5 units, starting at -25.25.
        var local = new RectF(-pw / scale / 2, -ph / scale / 2, pw / scale, ph / scale);
        return new Result(bitmap, local);
    }

    /// <summary>A line's runs as drawable blobs, each with its offset from the line's start.</summary>
    private static List<(SKTextBlob Blob, float X)> Shape(string text, SKFont font)
    {
        var result = new List<(SKTextBlob, float)>(1);
        var x = 0f;
        foreach (var (run, face) in Runs(text, font.Typeface))
        {
            if (run.Length == 0)
                continue;
            if (face == font.Typeface)
            {
                if (SKTextBlob.Create(run, font) is { } blob)
                    result.Add((blob, x));
                // The advance counts even when no blob was made, so what follows keeps its place.
                x += font.MeasureText(run);
                continue;
            }
            using var f = new SKFont(face, font.Size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            if (SKTextBlob.Create(run, f) is { } other)
                result.Add((other, x));
            x += f.MeasureText(run);
        }
        return result;
    }

    private readonly record struct Line(string Text, float Width);

    private static List<Line> Layout(TextRun run, SKFont font, float scale)
    {
        var lines = new List<Line>();
        var maxWidth = run.Box.X * scale;
        foreach (var paragraph in run.Content.Split('\n'))
        {
            // A box without width cannot wrap, so each paragraph stays on one line.
            if (!run.Wrap || maxWidth <= 0)
            {
                lines.Add(new Line(paragraph, MeasureLine(font, paragraph)));
                continue;
            }
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                // Breaks only between words. With a limit of 100, words of 40 and spaces of 10,
                // two words take 90 and a third would make 140, so it starts the next line. A
                // single word wider than the limit keeps a line to itself, uncut.
                if (current.Length > 0 && MeasureLine(font, candidate) > maxWidth)
                {
                    lines.Add(new Line(current, MeasureLine(font, current)));
                    current = word;
                }
                else
                    current = candidate;
            }
            // Also adds an empty line for an empty paragraph, so blank lines keep their height.
            lines.Add(new Line(current, MeasureLine(font, current)));
        }
        return lines;
    }

    private static (float X, float Y) Alignment(TextAlign align) => align switch
    {
        TextAlign.TopLeft => (0, 0),
        TextAlign.Top => (0.5f, 0),
        TextAlign.TopRight => (1, 0),
        TextAlign.Left => (0, 0.5f),
        TextAlign.Center => (0.5f, 0.5f),
        TextAlign.Right => (1, 0.5f),
        TextAlign.BottomLeft => (0, 1),
        TextAlign.Bottom => (0.5f, 1),
        _ => (1, 1),
    };

    /// <summary>Splits a text into runs that one typeface can draw, falling back for missing characters.</summary>
    private static IEnumerable<(string Text, SKTypeface Face)> Runs(string text, SKTypeface primary)
    {
        // Most text is all in the primary face: an amount that counts up is new lettering every frame.
        if (GlyphFont(primary).ContainsGlyphs(text.AsSpan()))
        {
            yield return (text, primary);
            yield break;
        }
        var start = 0;
        SKTypeface? face = null;
        var i = 0;
        while (i < text.Length)
        {
            var cp = char.ConvertToUtf32(text, i);
            // A surrogate pair is stepped over as a whole, so no run starts in the middle of a
            // character.
            var len = char.IsSurrogatePair(text, i) ? 2 : 1;
            // Control characters stay with the primary face, which avoids a fallback search for
            // them.
            var f = cp < 32 || Has(primary, cp) ? primary : Fallback(cp, primary);
            if (face != null && f != face)
            {
                // A run ends only where the face changes, so joining the runs in order gives back
                // the text.
                yield return (text[start..i], face);
                start = i;
            }
            face = f;
            i += len;
        }
        if (face != null)
            yield return (text[start..], face);
    }

    private static readonly Dictionary<int, SKTypeface> FallbackCache = new();

    private static bool Has(SKTypeface face, int codepoint) => GlyphFont(face).ContainsGlyph(codepoint);

    // One font a face to ask which characters it has; the faces are few and live as long as the program.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<SKTypeface, SKFont> GlyphFonts = new();

    private static SKFont GlyphFont(SKTypeface face) => GlyphFonts.GetOrAdd(face, f => new SKFont(f));

    private static SKTypeface Fallback(int codepoint, SKTypeface primary)
    {
        lock (FallbackCache)
        {
            if (FallbackCache.TryGetValue(codepoint, out var cached))
                return cached;
            // With no match the primary face is used and cached as well, so the system is not
            // searched again for that character.
            var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint) ?? primary;
            FallbackCache[codepoint] = face;
            return face;
        }
    }

    /// <summary>
    /// Channels run from 0 to 1; values outside are clamped and fractions dropped, so 0.5 becomes
    /// 127.
    /// </summary>
    public static SKColor ToSk(Color c) => new(
        (byte)Math.Clamp(c.R * 255, 0, 255), (byte)Math.Clamp(c.G * 255, 0, 255),
        (byte)Math.Clamp(c.B * 255, 0, 255), (byte)Math.Clamp(c.A * 255, 0, 255));
}
