using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Modes;

/// <summary>What the mode manager needs of its machine.</summary>
public interface ISlotModeHost
{
    /// <summary>Free spins left in the round record.</summary>
    int FreeSpins { get; }

    /// <summary>Bonus rounds left in the round record.</summary>
    int Bonuses { get; }

    /// <summary>Locks or unlocks the control bar's bet; a machine without a bar ignores it.</summary>
    void SetBetLocked(bool locked);

    /// <summary>A copy of every reel strip, reel by reel.</summary>
    SymbolMap GetSymbolMap();

    /// <summary>Writes the strips of <paramref name="map"/> back to the reels with the swaps applied in order.</summary>
    void ApplySymbolMap(SymbolMap map, IReadOnlyList<SymbolSwapper> swaps);

    /// <summary>Announces a mode change; the machine's own reaction runs before other listeners.</summary>
    void OnSlotModeChange(SlotModeInfo info);
}
