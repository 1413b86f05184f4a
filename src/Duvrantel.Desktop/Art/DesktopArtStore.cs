using System.Collections.Concurrent;
using Duvrantel.Desktop.Rendering;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop.Art;

/// <summary>
/// Prepares a scene's pictures in parallel on worker threads at the window's current scale, and releases those of
/// groups the active scene no longer draws from. The shared groups stay, since every scene draws from them.
/// </summary>
public sealed class DesktopArtStore : FolderArtStore
{
    /// <summary>Groups every scene draws from: kept whatever scene is active.</summary>
    public static readonly IReadOnlyList<string> SharedGroups = ["common", "ui"];

    /// <summary>
    /// At most this many pictures are drawn at once: each holds its bitmap and layers meanwhile, and more workers
    /// raise the memory a load peaks at while the slowest picture still sets how long it lasts.
    /// </summary>
    public const int MaxWorkers = 6;

    public DesktopArtStore(string root) : base(root) => Rasterizer = new SvgRasterizer(root);

    public SvgRasterizer Rasterizer { get; }
    public TextureCache? Textures { get; set; }

    /// <summary>Pixels per canvas unit that pictures are prepared for.</summary>
    public float Scale { get; set; } = 1f;

    public override ArtPreparation Prepare(IReadOnlyList<string> groups)
    {
        var cache = Textures;
        if (cache == null || groups.Count == 0)
            return ArtPreparation.Finished;
        var scale = Scale;
        // What an earlier scene left ready is not drawn again. The largest pictures start first: they take longest,
        // and the preparation lasts as long as its slowest picture.
        var sprites = All.Where(s => InGroups(s.Name, groups) && !cache.Holds(s, scale))
            .OrderByDescending(s => s.Size.X * s.Size.Y).ToList();
        if (sprites.Count == 0)
            return ArtPreparation.Finished;
        var progress = new ArtPreparation();
        var done = 0;
        _ = Task.Run(() =>
        {
            Parallel.ForEach(Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxWorkers) },
                sprite =>
                {
                    try
                    {
                        cache.Preload(sprite, scale);
                    }
                    catch (Exception e)
                    {
                        Log.Error($"Preparing picture '{sprite.Name}'", e);
                    }
                    progress.Progress = Math.Min(0.999f, Interlocked.Increment(ref done) / (float)sprites.Count);
                });
            cache.PreparationFinished();
            progress.Progress = 1f;
        });
        return progress;
    }

    // The scene's own preparation is over when it is activated, so no worker is drawing from the drawings dropped.
    public override void Retain(IReadOnlyList<string> groups)
    {
        Textures?.Release(name => Kept(name, groups));
        Rasterizer.Forget(name => Kept(name, groups));
    }

    /// <summary>Whether a picture stays when a scene drawing from <paramref name="groups"/> is active.</summary>
    public static bool Kept(string name, IReadOnlyList<string> groups) => InGroups(name, groups) || InGroups(name, SharedGroups);

    private static bool InGroups(string name, IReadOnlyList<string> groups)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
            return false;
        var group = name.AsSpan(0, slash);
        foreach (var g in groups)
            if (group.SequenceEqual(g))
                return true;
        return false;
    }
}
