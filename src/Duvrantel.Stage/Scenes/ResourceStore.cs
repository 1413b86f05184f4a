using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// The game's packaged resources by path: templates (code that builds an object tree), text assets read from the
/// resource folder, pictures and sound clips.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, Func<SceneObject?, SceneObject>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _texts = new(StringComparer.Ordinal);
    private readonly StageServices _services;

    internal ResourceStore(StageServices services) => _services = services;

    public void RegisterTemplate(string path, Func<SceneObject?, SceneObject> build) => _templates[path] = build;

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>Builds a new copy of a template under <paramref name="parent"/>, or null when there is none.</summary>
    public SceneObject? Instantiate(string path, SceneObject? parent = null) =>
        _templates.TryGetValue(path, out var build) ? build(parent) : null;

    /// <summary>The text asset at a path such as "config/level" (a .json or .txt file), or null.</summary>
    public string? LoadText(string path)
    {
        if (_texts.TryGetValue(path, out var cached))
            return cached;
        string? text = null;
        foreach (var ext in new[] { ".json", ".txt", "" })
        {
            var file = Path.Combine(_services.ResourceRoot, path + ext);
            if (File.Exists(file))
            {
                text = File.ReadAllText(file);
                break;
            }
        }
        _texts[path] = text;
        return text;
    }

    public Sprite? Sprite(string name) => _services.Art.Find(name);

    public bool HasClip(string path) => _services.Sound.HasClip(path);
}
