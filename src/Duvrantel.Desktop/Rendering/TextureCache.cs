using System.Collections.Concurrent;
using Duvrantel.Desktop.Art;
using Duvrantel.Desktop.Text;
using Duvrantel.Stage.Drawing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Duvrantel.Desktop.Rendering;

/// <summary>
/// Textures for pictures and lettering at the resolution they are drawn. Scales are rounded to steps of √2 so a
/// picture is rasterised a few times at most; lettering unused for a while is released.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SvgRasterizer _rasterizer;
    private readonly Dictionary<(string, int, bool), ArtTexture> _art = new();
    private readonly Dictionary<(TextRun, int), TextEntry> _text = new();
    private readonly ConcurrentQueue<((string, int, bool) Key, SKBitmap Bitmap)> _ready = new();
    private readonly ConcurrentDictionary<(string, int, bool), byte> _queued = new();
    private readonly List<(TextRun, int)> _expired = new();
    private long _frame;

    private sealed class TextEntry(Texture2D texture, RectF local)
    {
        public Texture2D Texture { get; } = texture;
        public RectF Local { get; } = local;
        public long LastUsed { get; set; }
    }

    public TextureCache(GraphicsDevice device, SvgRasterizer rasterizer)
    {
        _device = device;
        _rasterizer = rasterizer;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Microsoft.Xna.Framework.Color.White });
    }

    public Texture2D White { get; }
    public int ArtCount => _art.Count;

    /// <summary>The bytes the pictures' textures hold.</summary>
    public long ArtBytes => _art.Values.Sum(a => 4L * a.Texture.Width * a.Texture.Height);
    public int TextCount => _text.Count;

    public static int Bucket(float scale) => (int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 1f / 64)) * 2);

    public static float BucketScale(int bucket) => MathF.Pow(2, bucket / 2f);

    /// <summary>Rasterises a picture on the calling thread and queues it for upload on the next frame; returns the
    /// bytes of the bitmap drawn.</summary>
    public long Preload(Sprite sprite, float scale)
    {
        var key = (sprite.Art, Bucket(scale), false);
        var bitmap = _rasterizer.Render(sprite.Art, sprite.Size.X, sprite.Size.Y, BucketScale(key.Item2), false);
        _queued[key] = 0;
        _ready.Enqueue((key, bitmap));
        return bitmap.ByteCount;
    }

    /// <summary>Whether the picture is ready to draw at this scale, or drawn and waiting for the next frame's upload.</summary>
    public bool Holds(Sprite sprite, float scale)
    {
        var key = (sprite.Art, Bucket(scale), false);
        return _art.ContainsKey(key) || _queued.ContainsKey(key);
    }

    /// <summary>
    /// While the next scene's pictures are prepared: the pictures to keep. Each frame, any other picture that
    /// has not been drawn lately is released then and there: the scene being left is covered by the loading screen,
    /// and holding its pictures until the switch raised the memory a load peaked at by all of them.
    /// </summary>
    public Func<string, bool>? KeepWhilePreparing { get; set; }

    /// <summary>Releases every picture whose name <paramref name="keep"/> refuses, at every scale and in grey.</summary>
    public int Release(Func<string, bool> keep) => Release(keep, long.MaxValue);

    /// <summary>
    /// Releases the pictures whose name <paramref name="keep"/> refuses and that no frame has drawn for
    /// <paramref name="frames"/> frames; one asked for again is drawn anew.
    /// </summary>
    public int ReleaseUnused(Func<string, bool> keep, int frames) => Release(keep, _frame - frames);

    private int Release(Func<string, bool> keep, long drawnBefore)
    {
        _expiredArt.Clear();
        foreach (var (key, art) in _art)
            if (art.LastUsed < drawnBefore && !keep(key.Item1))
                _expiredArt.Add(key);
        foreach (var key in _expiredArt)
        {
            _art[key].Dispose();
            _art.Remove(key);
        }
        // The device deletes released textures when the frame is presented; trim once that is past.
        if (_expiredArt.Count > 0)
            TrimAfter(2);
        return _expiredArt.Count;
    }

    private readonly List<(string, int, bool)> _expiredArt = new();

    /// <summary>Asks for the freed memory to be returned once the pictures prepared so far are uploaded.</summary>
    public void PreparationFinished() => Interlocked.Exchange(ref _preparedAll, 1);

    private int _preparedAll;
    private long _trimAt;

    private void TrimAfter(int frames) => _trimAt = Math.Max(_trimAt, _frame + frames);

    public void BeginFrame()
    {
        _frame++;
        // Read before draining: every picture of a finished preparation was queued before it said so.
        var preparedAll = Interlocked.Exchange(ref _preparedAll, 0) == 1;
        while (_ready.TryDequeue(out var r))
        {
            using (r.Bitmap)
            {
                if (!_art.ContainsKey(r.Key))
                    _art[r.Key] = UploadArt(r.Bitmap);
            }
            _queued.TryRemove(r.Key, out _);
        }
        if (preparedAll)
            TrimAfter(1);
        if (KeepWhilePreparing is { } keep && ReleaseUnused(keep, 2) > 0)
            TrimAfter(2);
        if (_trimAt != 0 && _frame >= _trimAt)
        {
            _trimAt = 0;
            HeapTrim.Soon();
        }
    }

    public ArtTexture Art(Sprite sprite, float scale, bool grey)
    {
        var art = Find(sprite, scale, grey);
        art.LastUsed = _frame;
        return art;
    }

    private ArtTexture Find(Sprite sprite, float scale, bool grey)
    {
        var bucket = Bucket(scale);
        var key = (sprite.Art, bucket, grey);
        if (_art.TryGetValue(key, out var tex))
            return tex;
        // Use a picture already at hand rather than stall: a finer one (a panel growing into view is drawn from the
        // picture prepared for its full size), else a slightly coarser one; rasterise only when there is neither.
        if (!grey)
        {
            for (var b = bucket + 1; b <= bucket + 4; b++)
                if (_art.TryGetValue((sprite.Art, b, false), out var finer))
                    return finer;
            for (var b = bucket - 1; b >= bucket - 2; b--)
                if (_art.TryGetValue((sprite.Art, b, false), out var near))
                    return near;
        }
        using var bitmap = _rasterizer.Render(sprite.Art, sprite.Size.X, sprite.Size.Y, BucketScale(bucket), grey);
        tex = UploadArt(bitmap);
        _art[key] = tex;
        return tex;
    }

    public (Texture2D Texture, RectF Local) Text(TextRun run, float scale)
    {
        var bucket = (int)MathF.Round(scale * 16);
        var key = (run, bucket);
        if (!_text.TryGetValue(key, out var entry))
        {
            var result = TextRasterizer.Render(run, bucket / 16f);
            using (result.Bitmap)
                entry = new TextEntry(Upload(result.Bitmap), result.Local);
            _text[key] = entry;
        }
        entry.LastUsed = _frame;
        return (entry.Texture, entry.Local);
    }

    /// <summary>Releases lettering not drawn for a second or so.</summary>
    public void EndFrame()
    {
        if (_frame % 30 != 0)
            return;
        _expired.Clear();
        foreach (var (key, entry) in _text)
            if (_frame - entry.LastUsed > 60)
                _expired.Add(key);
        foreach (var key in _expired)
        {
            _text[key].Texture.Dispose();
            _text.Remove(key);
        }
    }

    // Pixels pass through one small reused buffer, a band of rows at a time: a counting number is new lettering
    // every frame, a fresh copy of each picture would be garbage as large as the picture, and a buffer that grew
    // to the largest picture would hold that much for good.
    private const int UploadBytes = 1 << 20;
    private readonly byte[] _upload = new byte[UploadBytes];

    /// <summary>Pictures this large or larger keep only their drawn part when that saves a quarter or more.</summary>
    private const long TrimFromBytes = 256 * 1024;

    /// <summary>The bytes of texture that trimming clear margins has saved so far.</summary>
    public long TrimmedBytes { get; private set; }

    private ArtTexture UploadArt(SKBitmap bitmap)
    {
        var whole = new PixelBounds(0, 0, bitmap.Width, bitmap.Height);
        if (bitmap.ByteCount < TrimFromBytes)
            return new ArtTexture(Upload(bitmap, whole));
        // A picture with nothing drawn keeps one clear pixel.
        var part = PixelBounds.Drawn(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, margin: 1) ?? new PixelBounds(0, 0, 1, 1);
        if (part.Area * 4 > whole.Area * 3)
            return new ArtTexture(Upload(bitmap, whole));
        TrimmedBytes += (whole.Area - part.Area) * 4;
        return ArtTexture.Part(Upload(bitmap, part), bitmap.Width, bitmap.Height, part);
    }

    private Texture2D Upload(SKBitmap bitmap) => Upload(bitmap, new PixelBounds(0, 0, bitmap.Width, bitmap.Height));

    private Texture2D Upload(SKBitmap bitmap, PixelBounds part)
    {
        var tex = new Texture2D(_device, part.Width, part.Height, false, SurfaceFormat.Color);
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.Width * 4;
        var row = part.Width * 4;
        var band = Math.Max(1, _upload.Length / row);
        for (var y = 0; y < part.Height; y += band)
        {
            var rows = Math.Min(band, part.Height - y);
            for (var r = 0; r < rows; r++)
                pixels.Slice((part.Y + y + r) * stride + part.X * 4, row).CopyTo(_upload.AsSpan(r * row));
            if (rows == part.Height)
                tex.SetData(_upload, 0, rows * row);
            else
                tex.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, y, part.Width, rows), _upload, 0, rows * row);
        }
        return tex;
    }

    /// <summary>Drops every picture, as after the window's scale changed a lot.</summary>
    public void Clear()
    {
        foreach (var t in _art.Values)
            t.Dispose();
        _art.Clear();
        TrimmedBytes = 0;
        foreach (var t in _text.Values)
            t.Texture.Dispose();
        _text.Clear();
    }

    public void Dispose()
    {
        Clear();
        White.Dispose();
    }
}
