using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Duvrantel.Desktop.Art;

/// <summary>
/// Turns art SVG into bitmaps. Before drawing, the shared definitions (art/common/defs.svg) and those of the
/// picture's own folder (GROUP/defs.svg) are added to the picture, so gradients and shapes are defined once.
/// Each picture is parsed once and kept as recorded drawing, so drawing it again at another size or in grey
/// parses nothing. Safe to call from several threads.
/// </summary>
public sealed partial class SvgRasterizer
{
    private readonly string _root;
    private readonly ConcurrentDictionary<string, string> _defs = new();
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _documents = new(StringComparer.Ordinal);

    private readonly Func<string, IReadOnlyList<string>?> _stackOf;

    /// <param name="stackOf">The layers of a picture that is a stack of others, or null.</param>
    public SvgRasterizer(string artRoot, Func<string, IReadOnlyList<string>?>? stackOf = null)
    {
        _root = artRoot;
        _stackOf = stackOf ?? (_ => null);
    }

    /// <summary>
    /// Draws a picture at <paramref name="scale"/> pixels per canvas unit, optionally in grey. A large picture is
    /// drawn in bands of rows on several threads at once, each band into its own rows of the one bitmap: a stack of
    /// full-screen layers drawn on one thread took longer than the rest of a scene's pictures together.
    /// </summary>
    public SKBitmap Render(string name, float width, float height, float scale, bool grey)
    {
        var (pw, ph) = PixelSize(width, height, scale);
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        // A stack's layers are parsed side by side too, the first time they are drawn.
        var parts = _stackOf(name) ?? [name];
        var layers = parts.Count == 1 ? [Document(parts[0])] : parts.AsParallel().AsOrdered().Select(Document).ToList();
        var bands = (int)Math.Clamp(info.BytesSize64 / BandBytes, 1, MaxBands);
        var rows = (ph + bands - 1) / bands;
        var pixels = bitmap.GetPixels();
        Parallel.For(0, bands, band =>
        {
            var top = band * rows;
            var count = Math.Min(rows, ph - top);
            if (count <= 0)
                return;
            using var part = new SKBitmap();
            part.InstallPixels(info.WithSize(pw, count), pixels + top * bitmap.RowBytes, bitmap.RowBytes);
            using var canvas = new SKCanvas(part);
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            canvas.Scale(pw / MathF.Max(1, width), ph / MathF.Max(1, height));
            using var paint = grey ? GreyPaint() : null;
            // A stack's layers share its size and are drawn one over another, bottom first.
            foreach (var picture in layers)
            {
                if (picture != null)
                    canvas.DrawPicture(picture, paint);
            }
            canvas.Flush();
        });
        return bitmap;
    }

    /// <summary>A picture gets a band of rows for about this many bytes, up to <see cref="MaxBands"/>.</summary>
    private const long BandBytes = 1L << 20;

    private const int MaxBands = 8;

    private static (int Width, int Height) PixelSize(float width, float height, float scale) =>
        (Math.Clamp((int)MathF.Ceiling(width * scale), 1, 4096), Math.Clamp((int)MathF.Ceiling(height * scale), 1, 4096));

    /// <summary>Pictures parsed so far.</summary>
    public int DocumentCount => _documents.Count;

    /// <summary>About how many bytes the recorded drawings of the parsed pictures hold.</summary>
    public long DocumentBytes => _documents.Values.Where(d => d.IsValueCreated).Sum(d => (long?)d.Value?.ApproximateBytesUsed ?? 0);

    /// <summary>
    /// Drops the recorded drawing of every picture <paramref name="keep"/> refuses; one drawn again is parsed anew.
    /// Call it only while no picture is being drawn.
    /// </summary>
    public int Forget(Func<string, bool> keep)
    {
        var dropped = 0;
        foreach (var (name, document) in _documents)
        {
            if (keep(name) || !_documents.TryRemove(name, out _))
                continue;
            if (document.IsValueCreated)
                document.Value?.Dispose();
            dropped++;
        }
        return dropped;
    }

    private SKPicture? Document(string name) =>
        _documents.GetOrAdd(name, n => new Lazy<SKPicture?>(() => Parse(n), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    // Only the recorded drawing is kept: the parsed document behind it is large and is not needed to draw again.
    private SKPicture? Parse(string name)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = new List<ITypefaceProvider> { new InterTypefaceProvider() };
        var picture = svg.FromSvg(Prepared(name));
        if (svg.Model is not { } model || LayerBounds.Fill(model) == 0)
            return picture;
        picture?.Dispose();
        return svg.RebuildFromModel();
    }

    private static SKPaint GreyPaint()
    {
        // Luminance weights in a colour matrix: a disabled control reads as grey but keeps its shading.
        var m = new float[]
        {
            0.30f, 0.59f, 0.11f, 0, 0,
            0.30f, 0.59f, 0.11f, 0, 0,
            0.30f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        };
        return new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(m) };
    }

    private string Prepared(string name)
    {
        var path = Path.Combine(_root, name + ".svg");
        var text = File.ReadAllText(path);
        var slash = name.LastIndexOf('/');
        var group = slash < 0 ? "" : name[..slash];
        var defs = Defs("common") + (group is "" or "common" ? "" : Defs(group));
        if (defs.Length == 0)
            return text;
        var open = SvgOpen().Match(text);
        if (!open.Success)
            return text;
        var at = open.Index + open.Length;
        return text[..at] + "<defs>" + defs + "</defs>" + text[at..];
    }

    private string Defs(string group) => _defs.GetOrAdd(group, g =>
    {
        var file = Path.Combine(_root, g, "defs.svg");
        if (!File.Exists(file))
            return "";
        var text = File.ReadAllText(file);
        var m = DefsBody().Match(text);
        return m.Success ? m.Groups[1].Value : "";
    });

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgOpen();

    [GeneratedRegex(@"<defs\b[^>]*>(.*)</defs>", RegexOptions.Singleline)]
    private static partial Regex DefsBody();
}
