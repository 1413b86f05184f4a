using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>What the bonus game's precomputation draws from: the catalogue, the target table and the cells' weights.</summary>
public interface IBonusDraws
{
    SymbolManager Catalogue { get; }

    /// <summary>The symbol's key in the cells' weight lists.</summary>
    int KeyOf(string symbol);

    /// <summary>A target for a game started by <paramref name="hit"/>, never a symbol of <paramref name="leaveOut"/>.</summary>
    BonusResult DrawTarget(SlotModeType mode, IReadOnlyCollection<Symbol> leaveOut);

    /// <summary>One symbol name for the cell from its base-game weights for <paramref name="mode"/>; empty when none is left.</summary>
    string DrawCell(int cell, SlotModeType mode, int[] exclude);

    /// <summary>A uniform whole number in [min, max).</summary>
    int Random(int min, int max);

    /// <summary>An index drawn by weight, never an excluded one; -1 when none is left.</summary>
    int RandomByWeight(int[] weights, int[] exclude);
}
