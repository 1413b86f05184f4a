namespace Duvrantel.Game.Data;

/// <summary>Text resources read from <c>resources/&lt;path&gt;.json</c> in a folder, by default beside the program.</summary>
public sealed class FileTextResources : ITextResources
{
    private readonly string _root;

    public FileTextResources(string? root = null)
    {
        _root = root ?? Path.Combine(AppContext.BaseDirectory, "resources");
    }

    public string? Read(string path)
    {
        var file = Describe(path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public string Describe(string path) => Path.Combine(_root, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
}
