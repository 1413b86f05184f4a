using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Machines.Common.Wheel;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level7;

/// <summary>Machine 7's feature panel in the scene's panel stack: the multiplier wheel.</summary>
public static class Level7PanelsBuilder
{
    public static TurnTablePanel7 Build(SceneObject panels, ScreenLayout layout, CustomSlot7 machine)
    {
        var block = layout.Section("wheel");
        // The panel's own picture is the stack's touch catcher (kept clear); the plate is a child at the wheel's scale.
        var root = UiKit.Group(panels, UIPanelType.Level7_TurnTablePanel, TapOrTimeoutPanel.SpinButtonCorner, new Vector2(1920, 1080));
        root.AddComponent<Image>().RaycastTarget = true;
        var plate = UiKit.Picture(root, "Plate", block["panel"]!.GetValue<string>(), Vector2.Zero, ScreenLayout.Pair(block["panelSize"])).Owner;
        var scale = layout.Section("screen")["wheelScale"]?.GetValue<float>() ?? 1f;
        plate.Node.Scale = new Vector2(scale, scale);
        var panel = root.AddComponent<TurnTablePanel7>();
        panel.slot = machine;
        var (wheel, spin) = PrizeWheelBuilder.Build(plate, PrizeWheelArt.FromLayout(layout));
        panel.Attach(wheel, spin);
        // The multiplier won shows on a framed banner over the lower half of the resting disc.
        var band = UiKit.Picture(plate, "ResultBand", "level7/result_band", new Vector2(0, -270), new Vector2(560, 120)).Owner;
        var result = UiKit.Label(band, "Result", "", TextStyle.Win, Vector2.Zero, new Vector2(440, 84));
        result.Fit = true;
        panel.mResult = result;
        panel.mResultBand = band;
        // Closed panels take no room; the entry grows them from nothing.
        root.Node.Scale = Vector2.Zero;
        return panel;
    }
}
