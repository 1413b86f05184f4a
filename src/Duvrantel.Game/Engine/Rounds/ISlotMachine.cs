using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;

namespace Duvrantel.Game.Engine.Rounds;

/// <summary>
/// What the catalogue, the paylines, the hit records, the round record and the grade ask of the machine
/// controller. The controller implements it; the rules here stay free of reels, cells and scenes.
/// </summary>
public interface ISlotMachine
{
    /// <summary>The reels the machine has now.</summary>
    int ReelCount { get; }

    /// <summary>The number of reels the configuration asks for (the length a full chain reaches).</summary>
    int ConfiguredReelCount { get; }

    /// <summary>Hidden rows above the window: the grid row of the first visible row.</summary>
    int HiddenTopRows { get; }

    int VisibleRows { get; }

    /// <summary>The cell in grid row <paramref name="gridRow"/> at reel <paramref name="reel"/>; none when the grid lacks it.</summary>
    ISymbolCell? GetCell(int gridRow, int reel);

    /// <summary>Every visible cell: visible rows from the top, each row reel by reel.</summary>
    IReadOnlyList<ISymbolCell> GetVisibleHoldersOfRow();

    /// <summary>The reels' strips, in reel order.</summary>
    IReadOnlyList<IStripReel> StripReels { get; }

    /// <summary>The symbol shown where a strip has no entry.</summary>
    Symbol? DefaultSymbol { get; }

    SymbolManager symbolManager { get; }

    LineManager lineManager { get; }

    /// <summary>The kind of the play mode the machine is in.</summary>
    SlotModeType CurrentModeType { get; }

    /// <summary>Line switching is allowed now: the machine is not started or idle, and not locked.</summary>
    bool CanSwitchLines { get; }

    bool AlwaysMaxLines { get; }

    bool FirstLineAlwaysActive { get; }

    /// <summary>The alternative payline rule: only the longest chain through shared cells pays.</summary>
    bool AlternativeLineCheck { get; }

    /// <summary>Takes a hit found by a record's evaluation.</summary>
    void ProcessHit(HitInfo info);

    void AddFreeSpin(int count);

    void AddBonus(int count);

    Signal<BalanceInfo> onAddBalance { get; }

    Signal<LineInfo> onLineSwitch { get; }

    Signal onSlotDiffucultyGradeChange { get; }
}
