using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duvrantel.Desktop.Audio;

/// <summary>
/// Every clip's source, found by its resource path ("Audios/Common/click" is Common/click.json under the
/// sound folder). Clips render once, on a worker, and stay in memory; effects can be rendered all at once up front.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>Resource paths of clips start with this.</summary>
    public const string Root = "Audios/";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly Dictionary<string, ClipScore> _scores;
    private readonly ConcurrentDictionary<string, Lazy<Task<RenderedClip>>> _rendered = new();

    private SoundLibrary(Dictionary<string, ClipScore> scores)
    {
        _scores = scores;
        Lengths = scores.ToDictionary(pair => pair.Key, pair => (float)pair.Value.Seconds);
    }

    /// <summary>Clip path to length in seconds.</summary>
    public IReadOnlyDictionary<string, float> Lengths { get; }

    public IEnumerable<string> Clips => _scores.Keys;

    /// <summary>Reads every source under <paramref name="directory"/>; a source that does not read names its file in the error.</summary>
    public static SoundLibrary Load(string directory)
    {
        var scores = new Dictionary<string, ClipScore>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(directory, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(directory, file).Replace('\\', '/');
            var clip = Root + relative[..^".json".Length];
            try
            {
                var source = JsonSerializer.Deserialize<ClipSource>(File.ReadAllText(file), Json)
                    ?? throw new FormatException("empty source");
                scores[clip] = ClipScore.Build(source);
            }
            catch (Exception e) when (e is FormatException or JsonException)
            {
                throw new FormatException($"sound source {relative}: {e.Message}", e);
            }
        }
        return new SoundLibrary(scores);
    }

    /// <summary>The sound folder beside the program, or the nearest one above it when run from a build tree.</summary>
    public static string FindDirectory()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources", "sound");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException("no resources/sound folder beside the program");
    }

    public bool Has(string clip) => _scores.ContainsKey(clip);

    /// <summary>The clip's notes laid out in time.</summary>
    public ClipScore Score(string clip) =>
        _scores.TryGetValue(clip, out var score) ? score : throw new KeyNotFoundException($"no sound clip '{clip}'");

    public bool IsMusic(string clip) => _scores.TryGetValue(clip, out var score) && score.Loop;

    /// <summary>The clip's samples; the first call starts rendering on a worker, later calls share the result.</summary>
    public Task<RenderedClip> RenderAsync(string clip)
    {
        if (!_scores.TryGetValue(clip, out var score))
            throw new KeyNotFoundException($"no sound clip '{clip}'");
        return _rendered.GetOrAdd(clip, _ => new Lazy<Task<RenderedClip>>(() => Task.Run(() => ClipRenderer.Render(score)))).Value;
    }

    /// <summary>Starts every one-shot clip rendering in parallel; returns when all are done.</summary>
    public Task RenderEffectsAsync() =>
        Task.WhenAll(_scores.Where(pair => !pair.Value.Loop).Select(pair => RenderAsync(pair.Key)));
}
