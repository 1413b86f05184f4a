using Duvrantel.Game.Screens;
using Duvrantel.Stage;

namespace Duvrantel.Game.Framework;

/// <summary>Starts and ends the game on a director; every host goes through here.</summary>
public static class GameApp
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Registers the scenes and opens the first: "Loading", or the asked-for scene in debug mode.</summary>
    public static void Start(Director director, LaunchOptions options)
    {
        Options = options;
        SceneCatalog.RegisterAll(director.Scenes);
        var first = options is { Debug: true, Scene: { } s } ? s : SceneCatalog.Loading;
        if (!director.Scenes.Exists(first))
            throw new ArgumentException($"There is no scene named '{first}'. Scenes: {string.Join(", ", director.Scenes.Names)}");
        director.Scenes.Load(first);
    }

    /// <summary>Called when the host closes: whatever must be kept is written.</summary>
    public static void Shutdown()
    {
    }
}
