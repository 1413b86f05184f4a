using Duvrantel.Desktop.Rendering;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop.Art;

/// <summary>Prepares a scene's pictures in parallel on worker threads at the window's current scale.</summary>
public sealed class DesktopArtStore : FolderArtStore
{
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
        var sprites = All.Where(s => groups.Any(g => s.Name.StartsWith(g + "/", StringComparison.Ordinal))).ToList();
        if (sprites.Count == 0)
            return ArtPreparation.Finished;
        var progress = new ArtPreparation();
        var scale = Scale;
        var done = 0;
        _ = Task.Run(() =>
        {
            Parallel.ForEach(sprites, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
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
            progress.Progress = 1f;
        });
        return progress;
    }
}
