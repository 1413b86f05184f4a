using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    /// <summary>
    /// The spin's outcome, fixed before any reel moves: the bonus line is on outside the bonus game; outside it
    /// the bonus-only symbols leave the strips and every cell is drawn from its own weights; in the bonus game
    /// the reels land the next precomputed round.
    /// </summary>
    public override void SetManipulation()
    {
        _ = LevelInfo;
        Util.Debug.LogWarning("==========================SetManipulation=====================");
        var bonus = CurrentModeType == SlotModeType.Bonus;
        lineManager.SwitchLine(BonusLineOrder, !bonus, true, false);
        // A level change may have lent the cells its states; they go back to their own symbol's.
        foreach (var cell in GetVisibleHoldersOfRow())
            cell.SetAnimatorController(null);
        if (bonus)
        {
            SetBonusManipulation();
            return;
        }
        foreach (var reel in reels)
        {
            for (var i = 0; i < reel.symbols.Length; i++)
            {
                if (reel.symbols[i] is { } s && Array.IndexOf(BonusOnlySymbols, s.name) >= 0)
                    reel.symbols[i] = symbolManager.GetRandomSymbol(false);
            }
            reel.SetManipulations(symbolManager.GetSymbol(GetSymbolsByReel(reel.index)), 0, 0);
        }
    }

    /// <summary>One draw per visible cell of the reel, top row first.</summary>
    public string[] GetSymbolsByReel(int reel) => [.. ReelBoxes[reel].Select(cell => GetSymbolsByReel(cell, []))];

    /// <summary>The cell's symbol drawn from its own weights for the grade and mode; empty when nothing is left to draw.</summary>
    public string GetSymbolsByReel(int cell, int[] exclude) => GetSymbolsByReel(cell, exclude, CurrentModeType);

    private string GetSymbolsByReel(int cell, int[] exclude, SlotModeType mode)
    {
        var record = LevelInfo.getPayOddsByType(currentDicfficultyGrade, mode)
            ?? throw new InvalidOperationException($"Level1 has no weights for the {mode} mode.");
        var key = RandomHelper.RandomByWeight(Column(record, cell).Odds ?? [], exclude);
        return key == -1 ? "" : m_SymbolNamsMap.TryGetValue(key);
    }

    // Read at the first draw, which is usually the first spin's.
    private GamePayOdds.LevelInfo1 LevelInfo => m_LevelInfo ??=
        DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo1>(LevelName.Level1)
        ?? throw new InvalidOperationException("The weight tables have no record for Level1.");

    private static GamePayOdds.Data Column(GamePayOdds.Mode0_14 record, int cell) =>
        record.Entry(cell) ?? throw new InvalidOperationException($"The Level1 weights have no column for cell {cell}.");

    /// <summary>What each reel would land, drawn but not handed to the reels.</summary>
    public List<string[]> GetSimulateManipulation() => [.. reels.Select(r => GetSymbolsByReel(r.index))];
}
