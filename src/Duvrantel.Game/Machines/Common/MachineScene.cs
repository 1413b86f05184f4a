using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Common;

/// <summary>
/// The opening every machine scene shares: its layout, the screen canvas, the scenery behind, and the machine
/// built from its definition inside the reel frame.
/// </summary>
public sealed record MachineScene<T>(ScreenLayout Layout, SceneObject Canvas, SceneObject Backdrop, SceneObject Frame, T Machine)
    where T : CustomSlot, new()
{
    public static MachineScene<T> Open(string group, LevelName level)
    {
        var layout = ScreenLayout.Load(group);
        var canvas = UiKit.ScreenCanvas("Canvas");
        var backdrop = MachineSceneKit.Scenery(canvas, layout);
        var (frame, machine) = MachineSceneKit.MachineInFrame<T>(canvas, layout, level);
        return new(layout, canvas, backdrop, frame, machine);
    }
}
