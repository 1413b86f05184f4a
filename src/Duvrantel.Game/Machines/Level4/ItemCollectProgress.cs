using Duvrantel.Game.Data;
using Duvrantel.Game.Screens.Machine;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>One of machine 4's meters: it fills towards its count over the meter's size, only in the base game.</summary>
public sealed class ItemCollectProgress : progressBar
{
    public CustomSlot4? slot { get; private set; }

    public CustomSlot4.NewModeType type;

    public void Validate(CustomSlot4 machine) => slot = machine;

    public void UpdateFillAmount(Action? onComplete)
    {
        if (slot is not { CurrentModeType: SlotModeType.Default } machine)
            return;
        var count = machine.m_CurrentItemCollectMap.GetValueOrDefault(type);
        var max = machine.m_ItemCollectMaxMap.GetValueOrDefault(type, CustomSlot4.collectMax);
        UpdateFillAmount(count / max, 1f, onComplete);
    }
}
