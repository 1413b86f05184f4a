using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>Machine 1's feature panels, placed in the scene's panel stack: free spins, the bonus game, the closing total.</summary>
public static class Level1PanelsBuilder
{
    public static void Build(SceneObject panels, ScreenLayout layout)
    {
        Panel<FreePanel>(panels, UIPanelType.Level1_FreePanel, "level1/panel_free");
        Panel<GoldenPanel>(panels, UIPanelType.Level1_GoldenPanel, "level1/panel_golden");

        var congrats = Panel<CongratsPanel>(panels, UIPanelType.Level1_CongratsPanel, "level1/panel_congrats");
        var block = layout.Section("congratsPanel");
        var titleAt = ScreenLayout.Pair(block["titleCentre"]);
        titleAt.Y = -titleAt.Y;
        var plate = congrats.Owner.Find("Plate")!;
        congrats.bonusTitle = UiKit.Picture(plate, "BonusTitle", "level1/congrats_title_bonus", titleAt).Owner;
        congrats.freeTitle = UiKit.Picture(plate, "FreeTitle", "level1/congrats_title_free", titleAt).Owner;
        var field = block["winField"]!;
        var size = new Vector2(field["width"]!.GetValue<float>(), field["height"]!.GetValue<float>());
        var centre = new Vector2(field["x"]!.GetValue<float>() + size.X / 2, -(field["y"]!.GetValue<float>() + size.Y / 2));
        congrats.mWin = UiKit.Label(plate, "Win", "", TextStyle.Win, centre, size);
        congrats.mWin.Fit = true;
    }

    // A panel waits small at the spin button's corner until it is pushed. Its own picture is the panel stack's
    // touch catcher (kept clear); the plate the player sees is a child.
    private static T Panel<T>(SceneObject panels, string name, string sprite) where T : UIPanel, new()
    {
        var root = UiKit.Group(panels, name, TapOrTimeoutPanel.SpinButtonCorner, new Vector2(1920, 1080));
        root.AddComponent<Image>().RaycastTarget = true;
        UiKit.Picture(root, "Plate", sprite);
        var panel = root.AddComponent<T>();
        // Closed panels take no room; the entry grows them from nothing.
        root.Node.Scale = Vector2.Zero;
        return panel;
    }
}
