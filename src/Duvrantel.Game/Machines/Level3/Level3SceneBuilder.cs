using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// Machine 3's scene: the meadow behind (its sky changes for free games and the bonus respin), the rainbow over
/// the reels in their frame, the logo, the bar, the panel stack with the free-game panel and the bonus curtain,
/// and the quit dialog.
/// </summary>
public static class Level3SceneBuilder
{
    public const string Group = "level3";

    public static void Build(Scene scene)
    {
        var layout = ScreenLayout.Load(Group);
        var root = UiKit.ScreenCanvas("Canvas");
        var skies = Scenery(root, layout);
        var rainbow = layout.Section("rainbow");
        UiKit.Picture(root, "Rainbow", rainbow["sprite"]!.GetValue<string>(), layout.ScreenPoint("rainbowCentre"), ScreenLayout.Pair(rainbow["size"]));
        var (_, machine) = MachineSceneKit.MachineInFrame<CustomSlot3>(root, layout, LevelName.Level3);
        (machine.defaultBg, machine.freeBg, machine.bonusBg) = skies;
        MysteryBursts.Apply(machine);
        // The win frame stands out past the cell by the highlight picture's padding, so its octagon keeps the cell's size.
        machine.skin.borderInset = layout.CellSize.X * (Level3PanelsBuilder.HighlightPadding - 1) / 2;
        MachineSceneKit.Logo(root, layout);
        machine.btnPanel = MachineBar.Build(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.01f, 0.05f, 0.02f, 0.65f), panels => machine.Curtain = Level3PanelsBuilder.Build(panels, layout));
    }

    // The far layer is the sky of each mode; the hills and flowers in front stay, drawn as one stack.
    private static (SceneObject Default, SceneObject Free, SceneObject Bonus) Scenery(SceneObject canvas, ScreenLayout layout)
    {
        var block = layout.Section("backgrounds");
        var backdrop = UiKit.Fill(canvas, "Backdrop");
        var skies = (UiKit.Layer(backdrop, "DefaultBg", Far("default")), UiKit.Layer(backdrop, "FreeBg", Far("free")),
            UiKit.Layer(backdrop, "BonusBg", Far("bonus")));
        skies.Item2.SetActive(false);
        skies.Item3.SetActive(false);
        UiKit.Layer(backdrop, "front", block["front"]!.GetValue<string>());
        return skies;

        string Far(string mode) => block[mode]!.GetValue<string>();
    }
}
