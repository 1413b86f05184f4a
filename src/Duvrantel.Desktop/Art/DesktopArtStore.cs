using System.Collections.Concurrent;
using Duvrantel.Desktop.Rendering;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop.Art;

/// <summary>
/// Prepares a scene's pictures in parallel on worker threads at the window's current scale, and releases those of
/// groups the active scene no longer draws from. The shared groups stay, since every scene draws from them.
/// </summary>
public sealed class DesktopArtStore : FolderArtStore
{
    /// <summary>
    /// Groups every scene draws from, kept whatever scene is active. The loading panel covers every scene change and
    /// is still showing when the next scene is activated: dropping its pictures then had them drawn again, on the
    /// frame's thread, before the new scene's first frame and again at the next change.
    /// </summary>
    public static readonly IReadOnlyList<string> SharedGroups = ["common", "loading", "ui"];

    /// <summary>
    /// At most this many pictures are drawn at once: each holds its bitmap and layers meanwhile, and more workers
    /// raise the memory a load peaks at while the slowest picture still sets how long it lasts.
    /// </summary>
    public const int MaxWorkers = 6;

    public DesktopArtStore(string root) : base(root) => Rasterizer = new SvgRasterizer(root, StackOf);

    public SvgRasterizer Rasterizer { get; }
    public TextureCache? Textures { get; set; }

    /// <summary>Pixels per canvas unit that pictures are prepared for.</summary>
    public float Scale { get; set; } = 1f;

    // Pictures a preparation still running has taken on, by name and scale step, and the preparation's work: one
    // asked for ahead (the next scene's, while the loading screen waits) is not drawn again by the scene's own load,
    // which waits for it instead. Read and written on the frame's thread only.
    private readonly Dictionary<(string, int), Claim> _claims = new();

    // The groups of every preparation since the last scene switch: what the next scene will draw from.
    private readonly List<IReadOnlyList<string>> _preparing = [];
    private int _running;

    private sealed record Claim(Task Work, ArtPreparation Progress, int Count);

    public override ArtPreparation Prepare(IReadOnlyList<string> groups)
    {
        var cache = Textures;
        if (cache == null || groups.Count == 0)
            return ArtPreparation.Finished;
        var scale = Scale;
        var bucket = TextureCache.Bucket(scale);
        foreach (var key in _claims.Where(c => c.Value.Work.IsCompleted).Select(c => c.Key).ToList())
            _claims.Remove(key);
        // What an earlier scene left ready is not drawn again. The largest pictures start first: they take longest,
        // and the preparation lasts as long as its slowest picture.
        var sprites = new List<Sprite>();
        var earlier = new Dictionary<Claim, int>();
        // A stack's layers are drawn as part of it, not on their own.
        foreach (var sprite in All.Where(s => InGroups(s.Art, groups) && !IsStackPart(s.Art) && !cache.Holds(s, scale)))
        {
            if (_claims.TryGetValue((sprite.Art, bucket), out var claim))
                earlier[claim] = earlier.GetValueOrDefault(claim) + 1;
            else
                sprites.Add(sprite);
        }
        if (sprites.Count == 0 && earlier.Count == 0)
            return ArtPreparation.Finished;
        sprites.Sort((a, b) => (b.Size.X * b.Size.Y).CompareTo(a.Size.X * a.Size.Y));
        var progress = new ArtPreparation();
        var total = sprites.Count + earlier.Values.Sum();
        var done = 0;
        Interlocked.Increment(ref _running);
        var work = Task.Run(async () =>
        {
            try
            {
                Draw(cache, sprites, scale, () => progress.Progress = Math.Min(0.999f, Interlocked.Increment(ref done) / (float)total));
                // Then the share an earlier preparation is drawing, counted into the bar as it goes.
                while (earlier.Keys.Any(c => !c.Work.IsCompleted))
                {
                    var shared = earlier.Sum(e => e.Value * Math.Min(1f, e.Key.Progress.Progress));
                    progress.Progress = Math.Min(0.999f, (done + shared) / total);
                    await Task.Delay(15).ConfigureAwait(false);
                }
                cache.PreparationFinished();
            }
            finally
            {
                Interlocked.Decrement(ref _running);
                progress.Progress = 1f;
            }
        });
        _preparing.Add(groups);
        cache.KeepWhilePreparing ??= name => InGroups(name, SharedGroups) || _preparing.Any(g => InGroups(name, g));
        var mine = new Claim(work, progress, sprites.Count);
        foreach (var sprite in sprites)
            _claims[(sprite.Art, bucket)] = mine;
        return progress;
    }

    private static void Draw(TextureCache cache, List<Sprite> sprites, float scale, Action drawn) =>
        Parallel.ForEach(Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxWorkers) },
            sprite =>
            {
                try
                {
                    // Drawing a large picture leaves the C library holding the many small blocks it used, tens of
                    // megabytes across a load, until a trim hands them back; a load that trimmed only at its end
                    // peaked that much higher.
                    var large = sprite.Size.X * sprite.Size.Y * scale * scale * 4 >= LargeBytes;
                    if (large)
                        LargeDrawings.Wait();
                    try
                    {
                        if (cache.Preload(sprite, scale) >= TrimAfterBytes)
                            HeapTrim.Soon();
                    }
                    finally
                    {
                        if (large)
                            LargeDrawings.Release();
                    }
                }
                catch (Exception e)
                {
                    Log.Error($"Preparing picture '{sprite.Art}'", e);
                }
                drawn();
            });

    /// <summary>
    /// Pictures of this many bytes or more are drawn <see cref="LargeAtOnce"/> at a time. Each is drawn in bands on
    /// several threads, so more at once gain no time, while every one drawing holds its bitmap and its layers: a load
    /// that drew all of a machine's full-screen pictures at once peaked over a hundred megabytes higher.
    /// </summary>
    private const float LargeBytes = 4 << 20;

    private const int LargeAtOnce = 2;

    private static readonly SemaphoreSlim LargeDrawings = new(LargeAtOnce);

    /// <summary>A picture of this many bytes or more is followed by a trim of the C library's heap.</summary>
    private const long TrimAfterBytes = 256 * 1024;

    // The scene's own preparation is over when it is activated. Drawings are dropped only while no preparation asked
    // for ahead is still drawing from them; the next scene change drops them then.
    public override void Retain(IReadOnlyList<string> groups)
    {
        _preparing.Clear();
        if (Textures is { } cache)
            cache.KeepWhilePreparing = null;
        Textures?.Release(name => Kept(name, groups));
        if (Volatile.Read(ref _running) == 0)
            Rasterizer.Forget(name => Kept(name, groups));
    }

    /// <summary>
    /// Whether a picture stays when a scene drawing from <paramref name="groups"/> is active; an entry may name a
    /// whole group ("lobby") or one picture ("level3/portal").
    /// </summary>
    public static bool Kept(string name, IReadOnlyList<string> groups) => InGroups(name, groups) || InGroups(name, SharedGroups);

    private static bool InGroups(string name, IReadOnlyList<string> groups)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return false;
        var group = name.AsSpan(0, slash);
        // An entry with a slash names one picture of another group, as the lobby's portals from each machine's art.
        foreach (var g in groups)
            if (g.Contains('/') ? name == g : group.SequenceEqual(g))
                return true;
        return false;
    }
}
