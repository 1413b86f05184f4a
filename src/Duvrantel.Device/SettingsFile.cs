using System.Text.Json;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device;

/// <summary>
/// The one settings file, "settings.json" in the data folder. A missing file is written with the defaults (all
/// empty) for the publisher to fill in; a file that cannot be read is left as it is and the defaults serve.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 8,
        RespectNullableAnnotations = true,
    };

    public static GameSettings Load(string path)
    {
        if (!File.Exists(path))
        {
            var defaults = new GameSettings();
            try
            {
                AtomicFile.WriteAllText(path, JsonSerializer.Serialize(defaults, Options));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The settings file {path} could not be written: {e.Message}");
            }
            return defaults;
        }
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options) ?? new GameSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings file {path} could not be read ({e.Message}); the defaults serve.");
            return new GameSettings();
        }
    }
}
