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
        scenes.Register(new SceneDefinition(Loading, new[] { "loading" }, LoadingSceneBuilder.Build));
        // The lobby's cabinets show each machine's own portal picture: prepared with the lobby, not on its first frame.
        var lobbyArt = new[] { "common", "lobby", "ui" }.Concat(Enumerable.Range(1, 8).Select(n => $"level{n}/portal")).ToArray();
        scenes.Register(new SceneDefinition(MainHallRoom, lobbyArt, HallSceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level1", new[] { "common", "level1", "ui" }, Machines.Level1.Level1SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level4", new[] { "common", "level4", "ui" }, Machines.Level4.Level4SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level5", new[] { "common", "level5", "ui" }, Machines.Level5.Level5SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level6", new[] { "common", "level6", "ui" }, Machines.Level6.Level6SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level7", new[] { "common", "level7", "ui" }, Machines.Level7.Level7SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level8", new[] { "common", "level8", "ui" }, Machines.Level8.Level8SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level3", new[] { "common", "level3", "ui" }, Machines.Level3.Level3SceneBuilder.Build));
        scenes.Register(new SceneDefinition("Level2", new[] { "common", "level2", "ui" }, Machines.Level2.Level2SceneBuilder.Build));
        Samples.SampleScenes.Register(scenes);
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
        DevTools.DebugTools.RegisterTemplates(resources);
    }
}
