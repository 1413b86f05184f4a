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

namespace Duvrantel.Game.Machines.Level2;

/// <summary>
/// Machine 2's scene: the moonlit garden behind, the reels in their frame, the logo, the panel stack with the pick
/// of nine cards and the free-spin announcement, and the quit dialog.
/// </summary>
public static class Level2SceneBuilder
{
    public const string Group = "level2";

    public static void Build(Scene scene)
    {
        var (layout, root, _, _, machine) = MachineScene<CustomSlot2>.Open(Group, LevelName.Level2);
        MachineSceneKit.Logo(root, layout);
        machine.btnPanel = MachineBar.Build(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.01f, 0.05f, 0.08f, 0.7f), panels => Level2PanelsBuilder.Build(panels, layout));
    }
}
