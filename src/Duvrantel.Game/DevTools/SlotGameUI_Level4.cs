using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Machines.Level4;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// Machine 4's debug display. It follows the seven round and mode notifications of machine 4 and of each lab
/// machine, while its texts and tags always show machine 4's own record and modes. In the scientist game the spin
/// button spins every open lab machine, since machine 4's reels stand still there. It has no payline buttons.
/// </summary>
public sealed class SlotGameUI_Level4 : DebugPanel
{
    protected override bool UsesSpaceKey => false;

    protected override bool FollowsReelsAndLines => false;

    public override bool SwitchesPaylines => false;

    /// <summary>The lab machines' notifications are followed as well as machine 4's own.</summary>
    public override void Bind(CustomSlot machine)
    {
        base.Bind(machine);
        if (machine is not CustomSlot4 four)
            return;
        foreach (var lab in four.LabMachines())
            Follow(lab);
    }

    public override void Play()
    {
        if (slot is not CustomSlot4 four || four.CurrentModeType != SlotModeType.Free)
        {
            slot?.Play();
            return;
        }
        foreach (var lab in four.LabMachines())
        {
            if (!lab.IsSlotLock)
                lab.Play();
        }
    }

    public override void EnableNextLine()
    {
    }

    public override void DisableCurrentLine()
    {
    }
}
