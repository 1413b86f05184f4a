using Duvrantel.Game.Screens.Loading;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens;

/// <summary>Every scene of the game, by the name the game loads it under.</summary>
public static class SceneCatalog
{
    public const string Loading = "Loading";

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(new SceneDefinition(Loading, new[] { "common", "loading", "ui" }, LoadingSceneBuilder.Build));
    }
}
