/*
 * Checks that LayerBounds.Fill gives bounds to the save-layer commands of a parsed SVG without
 * altering a pixel. Each test passes SVG text to DrawBoth, which draws the picture as parsed,
 * fills the bounds in the model, rebuilds a picture from that model and draws it again at the same
 * scale. The two pixel arrays must be equal byte for byte, and Layers lets a test look inside the
 * changed model.
 */
using Duvrantel.Desktop.Art;
using ShimSkiaSharp;
using Svg.Skia;

namespace Duvrantel.Tests.Desktop.Art;

public sealed class LayerBoundsTests
{
    // Translucent pieces of every kind the bounds must reach around: straight lines (no area), thick mitred
    // strokes, an arc bulging far past its end points, a turned and scaled group, a reused shape, and dashes.
    private const string Shapes = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="200" height="120" viewBox="0 0 200 120">
        <defs><g id="dot"><circle r="6" fill="#fc0" opacity=".6"/><path d="M-8 0H8" stroke="#fff" stroke-width="3" opacity=".5"/></g></defs>
        <path d="M20 10V110" stroke="#f00" stroke-width="12" opacity=".5"/>
        <path d="M30 100L60 20L90 100" fill="none" stroke="#0f0" stroke-width="14" stroke-linejoin="miter" stroke-miterlimit="8" opacity=".4"/>
        <path d="M100 60A40 40 0 1 1 140 60" fill="none" stroke="#00f" stroke-width="4" opacity=".7"/>
        <g transform="translate(160 60) rotate(35) scale(1.5)" opacity=".5"><path d="M-20 0H20" stroke="#0ff" stroke-width="6"/></g>
        <use href="#dot" transform="translate(180 20)"/>
        <path d="M10 115H190" stroke="#f0f" stroke-width="5" stroke-dasharray="8 4" stroke-linecap="square" opacity=".6"/>
        </svg>
        """;

    [Fact]
    public void Translucent_lines_get_layer_bounds_and_the_picture_is_drawn_the_same()
    {
        var (before, after, model) = DrawBoth(Shapes, scale: 2.5f);
        Assert.True(before.SequenceEqual(after), "the bounded layers change the picture");
        // Equal pixels alone would also pass if some layers were left unbounded, so the model is
        // searched for these too, nested pictures included.
        Assert.DoesNotContain(Layers(model), l => l.Bounds is null);
    }

    [Fact]
    public void Lettering_and_filters_beside_translucent_lines_are_drawn_the_same()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="60">
            <defs><filter id="soft" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="4"/></filter></defs>
            <g opacity=".5"><path d="M10 10H90" stroke="#000" stroke-width="4"/><text x="10" y="40" font-size="20">Hi</text></g>
            <g opacity=".5"><path d="M10 50H90" stroke="#000" stroke-width="4" filter="url(#soft)"/></g>
            <path d="M50 0V60" stroke="#f00" stroke-width="4" opacity=".5" filter="url(#soft)"/>
            <path d="M70 0V60" stroke="#f00" stroke-width="4" opacity=".5"/>
            </svg>
            """;
        // The model is discarded here: with text and blur in play, only equal pixels are required,
        // not bounds on every layer.
        var (before, after, _) = DrawBoth(svg, scale: 1.5f);
        Assert.True(before.SequenceEqual(after), "the bounded layers change the picture");
    }

    private static (byte[] Before, byte[] After, SKPicture Model) DrawBoth(string text, float scale)
    {
        var svg = new SKSvg();
        using var plain = svg.FromSvg(text)!;
        var before = Draw(plain, svg.Model!.CullRect, scale);
        // Fill changes the model in place, and the rebuilt picture takes its bounds from there. A
        // count of zero would leave two identical pictures and a comparison that proves nothing.
        Assert.True(LayerBounds.Fill(svg.Model) > 0);
        using var bounded = svg.RebuildFromModel()!;
        return (before, Draw(bounded, svg.Model.CullRect, scale), svg.Model);
    }

    private static byte[] Draw(SkiaSharp.SKPicture picture, SKRect size, float scale)
    {
        // A 200 by 120 cull rectangle at scale 2.5 gives 500 by 300 pixels; a fraction is cut off.
        using var bitmap = new SkiaSharp.SKBitmap((int)(size.Width * scale), (int)(size.Height * scale));
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Layers can sit inside pictures drawn by other pictures, so the search recurses into them; a
    /// picture with no command list yields nothing.
    /// </summary>
    private static IEnumerable<SaveLayerCanvasCommand> Layers(SKPicture picture) =>
        (picture.Commands ?? []).SelectMany(c => c switch
        {
            SaveLayerCanvasCommand l => [l],
            DrawPictureCanvasCommand { Picture: { } inner } => Layers(inner),
            _ => Enumerable.Empty<SaveLayerCanvasCommand>(),
        });
}
