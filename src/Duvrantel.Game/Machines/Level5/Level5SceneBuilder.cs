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

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// Machine 5's scene: the northern hall behind, the reels in their frame with a stone face above each reel and
/// a wild picture over each, the orb meter beside them, the logo, the reward chooser parked out of view, the
/// control bar, the sparkles' layer, the panel stack with the free-game choice, and the quit dialog.
/// </summary>
public static class Level5SceneBuilder
{
    public const string Group = "level5";

    public static void Build(Scene scene)
    {
        var (layout, root, _, frame, machine) = MachineScene<CustomSlot5>.Open(Group, LevelName.Level5);
        Level5Animations.Apply(machine);
        Level5PiecesBuilder.Faces(frame, layout, machine);
        Level5PiecesBuilder.ReelWilds(frame, layout, machine);
        Level5PiecesBuilder.Orbs(frame, layout, machine);
        MachineSceneKit.Logo(root, layout);
        Level5PiecesBuilder.Chooser(root, layout, machine);
        machine.btnPanel = MachineBar.Build(root);
        Level5PiecesBuilder.Sparkles(root);

        MachineSceneKit.PanelStackAndCamera(root, machine, new Color(0.01f, 0.03f, 0.06f, 0.65f), panels => Level5PanelsBuilder.Build(panels, layout));
    }
}
