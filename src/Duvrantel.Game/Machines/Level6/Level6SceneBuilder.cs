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

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// Machine 6's scene: the desert behind, the pyramid of reels in its stone frame with the respin titles above it,
/// the logo, the control bar, the panel stack with the wheel, the treasure boxes and the free-game panels.
/// </summary>
public static class Level6SceneBuilder
{
    public const string Group = "level6";

    public static void Build(Scene scene)
    {
        var (layout, root, _, frame, machine) = MachineScene<CustomSlot6>.Open(Group, LevelName.Level6);
        PyramidBands.Apply(machine);

        var locks = UiKit.Group(frame, "LockHolderParent", layout.WindowCentre, layout.WindowSize);
        locks.SiblingIndex = frame.Children.Count - 2;
        machine.LockHolderParent = locks;

        var glow = layout.Section("heldReelGlow");
        machine.ReelWheelH1 = UiKit.Picture(frame, "ReelWheelH1", glow["sprite"]!.GetValue<string>(),
            Down(ScreenLayout.Pair(glow["centre"])), ScreenLayout.Pair(glow["size"])).Owner;
        machine.ReelWheelH1.SiblingIndex = locks.SiblingIndex;
        MachineSceneKit.Logo(root, layout);
        machine.bonusTitle = Titles(root, layout);
        machine.btnPanel = MachineBar.Build(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.06f, 0.03f, 0.01f, 0.65f), panels => Level6PanelsBuilder.Build(panels, layout));
    }

    /// <summary>A layout point given with y down, in canvas units.</summary>
    public static Vector2 Down(Vector2 p) => new(p.X, -p.Y);

    // The respin titles stand under the logo, beside the pyramid, where the bar never covers them.
    private static SceneObject Titles(SceneObject canvas, ScreenLayout layout)
    {
        var block = layout.Section("bonusTitles");
        var size = ScreenLayout.Pair(block["size"]);
        var titles = UiKit.Group(canvas, "bonusTitle", layout.LogoCentre - new Vector2(0, 200), size);
        titles.Node.Scale = new Vector2(0.62f, 0.62f);
        foreach (var name in new[] { "respinawarded", "respin1of2", "respin2of2" })
            UiKit.Picture(titles, name, block[name]!.GetValue<string>(), Vector2.Zero, size).Enabled = false;
        return titles;
    }
}
