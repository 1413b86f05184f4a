using Duvrantel.Game.DevTools;
using Duvrantel.Game.Machines.Level1;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>Machine 1 with the always-shown variant of the debug display in place of the general one.</summary>
public static class SampleMachineSceneBuilder
{
    public const string Name = "SampleMachine";

    public static void Build(Scene scene)
    {
        Level1SceneBuilder.Build(scene);
        var machine = DebugTools.MachineOf(scene)!;
        // With its keys set here the debug run adds no second display.
        machine.debug = new SlotDebug(machine) { useDebugKeys = true };
        DebugPanelBuilder.Build<BaseSlotGameUI>(machine);
    }
}
