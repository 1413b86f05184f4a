using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device;

/// <summary>
/// The preferences as a small JSON file in the data folder: {"int": {...}, "float": {...}, "string": {...}}.
/// The file is read once when the store is made and written whole, atomically, on <see cref="Save"/>. A file that
/// cannot be read is kept aside under another name and the store starts empty; a save that cannot be written is
/// logged and left to the next one.
/// </summary>
public sealed class JsonPreferences : MemoryPreferences
{
    private readonly Lock _gate = new();

    public JsonPreferences(string path)
    {
        FilePath = path;
        Load();
    }

    public string FilePath { get; }

    public override void Save()
    {
        var doc = new JsonObject
        {
            ["int"] = new JsonObject(),
            ["float"] = new JsonObject(),
            ["string"] = new JsonObject(),
        };
        foreach (var (key, value) in Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int i:
                    doc["int"]![key] = i;
                    break;
                case float f:
                    doc["float"]![key] = JsonValue.Create(float.IsFinite(f) ? f : 0f);
                    break;
                case string s:
                    doc["string"]![key] = s;
                    break;
            }
        }
        var text = doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        // A full or read-only disk costs nothing but this save: every value stays in memory, so the next save
        // writes them all.
        try
        {
            lock (_gate)
                AtomicFile.WriteAllText(FilePath, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved to {FilePath} ({e.Message}); the next save tries again.");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath))
            return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: new JsonDocumentOptions { MaxDepth = 8 })
                as JsonObject ?? throw new JsonException("not a JSON object");
            foreach (var (key, node) in Section(root, "int"))
                Values[key] = node!.GetValue<int>();
            foreach (var (key, node) in Section(root, "float"))
                Values[key] = node!.GetValue<float>();
            foreach (var (key, node) in Section(root, "string"))
                Values[key] = node!.GetValue<string>();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            Values.Clear();
            var aside = FilePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            File.Move(FilePath, aside, overwrite: true);
            Log.Warning($"The preferences file could not be read ({e.Message}); kept as {aside}, starting afresh.");
        }
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> Section(JsonObject root, string name) =>
        root[name] switch
        {
            null => [],
            JsonObject section => section,
            _ => throw new JsonException($"\"{name}\" is not an object"),
        };
}
