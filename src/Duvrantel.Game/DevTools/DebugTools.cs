using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Game.Screens.Hall;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// Puts the developer tools into a debug run: the console over every scene, and in a machine scene the machine's
/// debug display and function keys. A run without the debug switch never calls this, so a player meets none of them.
/// </summary>
public static class DebugTools
{
    public static void RegisterTemplates(ResourceStore resources) =>
        resources.RegisterTemplate(ConsoleBuilder.TemplatePath, ConsoleBuilder.Build);

    /// <summary>Whether a debug run carries the tools; pictures of the game itself are taken without them.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Install(Director director)
    {
        director.Scenes.Activated -= OnSceneActivated;
        if (!Enabled)
            return;
        HallServices.ConsoleLogVisible = static () => ConsoleManager.ViewerOpen;
        director.Scenes.Activated += OnSceneActivated;
    }

    private static void OnSceneActivated(Scene scene)
    {
        _ = ConsoleManager.Instance;
        if (MachineOf(scene) is not { } machine || machine.debug is not null)
            return;
        machine.debug = new SlotDebug(machine) { useDebugKeys = true };
        // Machine 4's lab panel stands beside the console strip in the scientist game, so its tab and plate sit
        // lower, under the strip's left end; the plate fills the margin left of the scientist meter or the lab.
        if (machine is CustomSlot4 lab)
        {
            var at = new Vector2(-858, 45);
            var tabAt = new Vector2(-900, 352);
            var panel = DebugPanelBuilder.Build<SlotGameUI_Level4>(lab, at, tabAt, scale: Level4PlateFit.MinScale);
            var fit = panel.Owner.AddComponent<Level4PlateFit>();
            fit.Machine = lab;
            fit.Tab = panel.Owner.Find(DebugPanelBuilder.TabName);
            fit.Body = panel.Owner.Find(DebugPanelBuilder.BodyName);
            fit.TabAt = DevKit.FromTop(tabAt);
            fit.Top = DevKit.FromTop(at).Y + Level4PlateFit.PlateSize.Y / 2 * Level4PlateFit.MinScale;
        }
        else
            DebugPanelBuilder.Build<DebugPanel>(machine);
    }

    /// <summary>The machine the scene's panel stack serves, else the first machine in the scene.</summary>
    public static CustomSlot? MachineOf(Scene scene)
    {
        var panels = scene.FindComponent<UIPanelManager>(includeInactive: true);
        if (panels?.slot is CustomSlot served)
            return served;
        return scene.FindComponents<CustomSlot>(includeInactive: true).FirstOrDefault();
    }
}
