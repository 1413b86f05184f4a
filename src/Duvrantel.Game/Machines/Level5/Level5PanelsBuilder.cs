using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>Machine 5's panel: the free-game choice with its three games, placed in the scene's panel stack.</summary>
public static class Level5PanelsBuilder
{
    public static void Build(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("freeSpinModeChoosePanel");
        var image = UiKit.Picture(panels, CustomSlot5.FreeSpinModeChoosePanelName, block["sprite"]!.GetValue<string>(),
            TapOrTimeoutPanel.SpinButtonCorner, ScreenLayout.Pair(block["size"]));
        image.RaycastTarget = true;
        // The panel's own picture serves as its touch guard; the plate is drawn by a child.
        UiKit.Picture(image.Owner, "Plate", block["sprite"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(block["size"]));
        var modeSize = ScreenLayout.Pair(block["modeSize"]);
        foreach (var entry in block["modes"]!.AsArray())
        {
            var centre = ScreenLayout.Pair(entry!["centre"]);
            var choice = UiKit.Picture(image.Owner, "FreeSpinMode_" + entry["mode"]!.GetValue<string>(),
                entry["sprite"]!.GetValue<string>(), new Vector2(centre.X, -centre.Y), modeSize);
            choice.RaycastTarget = true;
            choice.Owner.AddComponent<Button>();
            choice.Owner.AddComponent<FreeSpinMode>().mode =
                Enum.Parse<GamePayOdds.LevelInfo5.freeGameType>(entry["mode"]!.GetValue<string>());
        }
        // The games are in place before the panel collects them.
        image.Owner.AddComponent<FreeSpinModeChoosePanel>();
        // Closed panels take no room; the entry grows them from nothing.
        image.Owner.Node.Scale = Vector2.Zero;
    }
}
