/*
 * Registers the six sample scenes with the scene manager, each under its builder's Name constant
 * and with that builder's Build method. SceneCatalog.RegisterAll calls Register after the game's
 * own scenes.
 */
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>The developer's sample scenes, opened only by name in a debug run; no game screen leads to them.</summary>
public static class SampleScenes
{
    /// <summary>
    /// Holds the same six names that Register uses; a scene added in one place has to be added in
    /// the other as well.
    /// </summary>
    public static readonly string[] Names = [SimulateSceneBuilder.Name, SampleSceneBuilder.Name, SampleMachineSceneBuilder.Name,
        ScrollListsSceneBuilder.Name, UiBehavioursSceneBuilder.Name, TaskDemoSceneBuilder.Name];

    public static void Register(SceneManager scenes)
    {
        scenes.Register(new SceneDefinition(SimulateSceneBuilder.Name, ["common", "ui"], SimulateSceneBuilder.Build));
        scenes.Register(new SceneDefinition(SampleSceneBuilder.Name, ["common", "ui"], SampleSceneBuilder.Build));
        // Needs the level1 art because its builder starts by running Level1SceneBuilder.Build.
        scenes.Register(new SceneDefinition(SampleMachineSceneBuilder.Name, ["common", "level1", "ui"], SampleMachineSceneBuilder.Build));
        scenes.Register(new SceneDefinition(ScrollListsSceneBuilder.Name, ["common", "icon", "ui"], ScrollListsSceneBuilder.Build));
        scenes.Register(new SceneDefinition(UiBehavioursSceneBuilder.Name, ["common", "icon", "ui"], UiBehavioursSceneBuilder.Build));
        scenes.Register(new SceneDefinition(TaskDemoSceneBuilder.Name, ["common", "ui"], TaskDemoSceneBuilder.Build));
    }
}
