using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Screens.Loading;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Shop;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens;

/// <summary>Every scene of the game, by the name the game loads it under, and the templates screens are made from.</summary>
public static class SceneCatalog
{
    public const string Loading = "Loading";
    public const string MainHallRoom = ScenesManager.LobbyScene;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(new SceneDefinition(Loading, new[] { "common", "loading", "ui" }, LoadingSceneBuilder.Build));
        scenes.Register(new SceneDefinition(MainHallRoom, new[] { "common", "lobby", "ui" }, HallSceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level1", new[] { "common", "level1", "ui" }, Machines.Level1.Level1SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level2", new[] { "common", "level2", "ui" }, Machines.Level2.Level2SceneBuilder.Build));
    }

    /// <summary>
    /// The manager templates and the panels' builders, registered under the paths the panel config names. A panel
    /// without a builder here cannot be opened.
    /// </summary>
    public static void RegisterTemplates(ResourceStore resources)
    {
        resources.RegisterTemplate("ManagerTemplates/" + nameof(ScenesManager), LoadingPanelBuilder.Build);
        MachinePanels.RegisterTemplates(resources);
        HallTemplates.Register(resources);
        ShopTemplates.Register(resources);
    }
}
