using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.Hosting;

/// <summary>
/// Knows the pictures under an art folder (NAME.svg) by reading each file's own width and height, nine-slice
/// borders from any slices.json beside them, and stacks from any stacks.json: a stack is a picture made of others of
/// the same size drawn one over another, as a backdrop's layers, so that it takes one texture and one draw instead of
/// one for each layer. Hosts that rasterise build on it; a headless host uses it as it is.
/// </summary>
public partial class FolderArtStore : IArtStore
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public FolderArtStore(string root)
    {
        Root = root;
        if (!Directory.Exists(root))
            return;
        var borders = ReadBorders(root);
        foreach (var file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/')[..^4];
            if (name.EndsWith("/defs", StringComparison.Ordinal))
                continue;
            var size = ReadSize(file);
            borders.TryGetValue(name, out var border);
            _sprites[name] = new Sprite(name, size, border);
        }
        foreach (var (name, parts) in ReadStacks(root))
        {
            var known = parts.Select(Find).ToList();
            if (known.Count == 0 || known.Any(p => p is null))
                continue;
            _stacks[name] = parts;
            _sprites[name] = new Sprite(name, known[0]!.Size, Vector4.Zero);
            foreach (var part in parts)
                _stackParts.Add(part);
        }
    }

    private readonly Dictionary<string, IReadOnlyList<string>> _stacks = new(StringComparer.Ordinal);
    private readonly HashSet<string> _stackParts = new(StringComparer.Ordinal);

    /// <summary>The pictures a stack is drawn from, bottom first, or null for a picture of its own.</summary>
    public IReadOnlyList<string>? StackOf(string name) => _stacks.GetValueOrDefault(name);

    /// <summary>Whether a picture is a layer of some stack, drawn as part of it rather than on its own.</summary>
    public bool IsStackPart(string name) => _stackParts.Contains(name);

    public string Root { get; }
    public IEnumerable<Sprite> All => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public virtual ArtPreparation Prepare(IReadOnlyList<string> groups) => ArtPreparation.Finished;

    public virtual void Retain(IReadOnlyList<string> groups)
    {
    }

    public string PathOf(string name) => Path.Combine(Root, name + ".svg");

    private static Vector2 ReadSize(string file)
    {
        Span<char> head = stackalloc char[4096];
        using var reader = new StreamReader(file);
        var n = reader.ReadBlock(head);
        var text = new string(head[..n]);
        var svg = SvgTag().Match(text);
        if (!svg.Success)
            return new Vector2(100, 100);
        float Attr(string attr)
        {
            var m = Regex.Match(svg.Value, $@"\s{attr}\s*=\s*[""']([0-9.]+)");
            return m.Success ? float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 100f;
        }
        return new Vector2(Attr("width"), Attr("height"));
    }

    private static IEnumerable<(string Name, IReadOnlyList<string> Parts)> ReadStacks(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "stacks.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var p in doc.RootElement.EnumerateObject())
                yield return (p.Name, p.Value.EnumerateArray().Select(e => e.GetString() ?? "").ToList());
        }
    }

    private static Dictionary<string, Vector4> ReadBorders(string root)
    {
        var result = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root, "slices.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var a = p.Value.EnumerateArray().Select(e => e.GetSingle()).ToArray();
                if (a.Length == 4)
                    result[p.Name] = new Vector4(a[0], a[1], a[2], a[3]);
            }
        }
        return result;
    }

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex SvgTag();
}
