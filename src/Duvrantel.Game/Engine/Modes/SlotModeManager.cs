using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Modes;

/// <summary>
/// The machine's three play modes. At each round start it picks the mode the free-spin and bonus counters call
/// for, applies that mode's strip swaps, sets the bet lock and announces the change. It also holds auto-play.
/// </summary>
public sealed class SlotModeManager
{
    public ISlotModeHost? slot;
    public SlotMode current = new();
    public SlotMode defaultMode = new();
    public SlotMode freeSpinMode = new();
    public SlotMode bonusMode = new();

    /// <summary>The strips as they stood at the last mode change.</summary>
    public SymbolMap? cleanMap;

    public bool m_forcePlay;

    /// <summary>Auto-play; copied into every mode.</summary>
    public bool mForcePlay
    {
        get => m_forcePlay;
        set
        {
            m_forcePlay = value;
            current.forcePlay = value;
            defaultMode.forcePlay = value;
            freeSpinMode.forcePlay = value;
            bonusMode.forcePlay = value;
        }
    }

    public void Initialize(ISlotModeHost machine, SlotModeType initial)
    {
        slot = machine;
        cleanMap = machine.GetSymbolMap();
        defaultMode.m_slotModeType = SlotModeType.Default;
        freeSpinMode.m_slotModeType = SlotModeType.Free;
        bonusMode.m_slotModeType = SlotModeType.Bonus;
        current = initial switch
        {
            SlotModeType.Bonus => bonusMode,
            SlotModeType.Free => freeSpinMode,
            _ => defaultMode,
        };
        machine.SetBetLocked(initial != SlotModeType.Default);
    }

    /// <summary>
    /// The mode of the next round: bonus rounds come before free spins, a running bonus sequence goes on while
    /// bonus rounds are left, and free spins left when it ends are played next.
    /// </summary>
    public SlotMode NextMode(SlotMode? mode = null)
    {
        if (mode != null)
            return mode;
        var bonuses = slot?.Bonuses ?? 0;
        var freeSpins = slot?.FreeSpins ?? 0;
        var m = current;
        if (m == bonusMode && bonuses == 0)
            m = freeSpinMode;
        if (m == freeSpinMode)
        {
            if (bonuses >= 1)
                m = bonusMode;
            else if (freeSpins == 0)
                m = defaultMode;
        }
        if (m != defaultMode)
            return m;
        if (bonuses >= 1)
            return bonusMode;
        return freeSpins >= 1 ? freeSpinMode : defaultMode;
    }

    public void SwitchMode(SlotMode? mode = null)
    {
        var next = NextMode(mode);
        if (next == current)
            return;
        if (slot != null)
        {
            cleanMap = slot.GetSymbolMap();
            slot.ApplySymbolMap(cleanMap, next.symbolSwaps);
        }
        var info = new SlotModeInfo(current);
        current = next;
        slot?.SetBetLocked(next.m_slotModeType != SlotModeType.Default || m_forcePlay);
        slot?.OnSlotModeChange(info);
    }

    public void SetReelAccelerateTime(float seconds)
    {
        defaultMode.reelAccelerateTime = seconds;
        freeSpinMode.reelAccelerateTime = seconds;
        bonusMode.reelAccelerateTime = seconds;
    }
}
