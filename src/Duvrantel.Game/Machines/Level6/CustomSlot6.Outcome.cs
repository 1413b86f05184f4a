using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level6;

public partial class CustomSlot6
{
    /// <summary>Grade → mode → the bonus weights drawn with, in the order of <see cref="BonusWeights.Names"/>.</summary>
    public Dictionary<SlotDifficultyGrade, Dictionary<SlotModeType, List<int>>> bonusDic { get; private set; } = [];

    /// <summary>
    /// The spin's outcome before any reel moves: perhaps a bonus value first; then each reel's band gets its
    /// names: the bonus grid of the round in Bonus mode, three H1 on reel 0 for a triggering spin, else one draw
    /// per cell from the reel's own weights.
    /// </summary>
    public override void SetManipulation()
    {
        m_LevelInfo ??= DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo6>(LevelName.Level6)
            ?? throw new InvalidOperationException("The weight tables have no record for Level6.");
        var mode = CurrentModeType;
        if (mode != SlotModeType.Bonus && isCheckBonusSpin)
        {
            var key = RandomHelper.RandomByWeight(bonusDic[currentDicfficultyGrade][mode], []);
            curBonusBet = BonusWeights.Names[key];
            if (curBonusBet != NotWinner)
            {
                isCheckBonusSpin = false;
                NextRoundIsBonus = true;
            }
            else
            {
                NextRoundIsBonus = false;
            }
        }
        if (mode == SlotModeType.Bonus)
            mbonusTitleType = mbonusTitleType == bonusTitleType.respin1of2 ? bonusTitleType.respin2of2 : bonusTitleType.respin1of2;
        var grid = mode == SlotModeType.Bonus ? BonusGridOfTitle() : null;
        foreach (var reel in reels)
        {
            var r = reel.index;
            string[] names;
            if (mode == SlotModeType.Bonus)
                names = grid is null ? GetSymbolsByReel(r) : [.. grid[r]];
            else if (r == 0 && NextRoundIsBonus)
                names = [.. Enumerable.Repeat(H1Symbol, visibleRows[0])];
            else
                names = GetSymbolsByReel(r);
            reel.SetManipulations(symbolManager.GetSymbol(names), 0, visibleRowBeginIndexs[r] - config.hiddenTopRows);
        }
    }

    // Round 1 shows grid 0 under "respin 1 of 2", round 2 grid 1 under "respin 2 of 2".
    private List<List<string>>? BonusGridOfTitle()
    {
        var index = mbonusTitleType switch
        {
            bonusTitleType.respin1of2 => 0,
            bonusTitleType.respin2of2 => 1,
            _ => -1,
        };
        return index >= 0 && index < BonusSymbolsResult.Count ? BonusSymbolsResult[index] : null;
    }

    /// <summary>One draw per cell in play of the reel, top first.</summary>
    public string[] GetSymbolsByReel(int reel) => [.. Enumerable.Range(0, visibleRows[reel]).Select(_ => GetSymbolsByReel(reel, []))];

    /// <summary>A cell of the reel drawn from the reel's weights for the grade and mode.</summary>
    public string GetSymbolsByReel(int reel, int[] exclude)
    {
        var record = m_LevelInfo?.getPayOddsByType(currentDicfficultyGrade, CurrentModeType == SlotModeType.Free ? SlotModeType.Free : SlotModeType.Default)
            ?? throw new InvalidOperationException($"Level6 has no weights for the {CurrentModeType} mode.");
        var column = record.Entry(reel) ?? throw new InvalidOperationException($"The Level6 weights have no column for reel {reel}.");
        var key = RandomHelper.RandomByWeight(column.Odds ?? [], exclude);
        return m_SymbolNamsMap.TryGetValue(key);
    }

    /// <summary>Splits the recorded lines between the two respin rounds: p and value − p, p drawn in [0, value).</summary>
    public static int[] RandomValue(int value, int length) => BonusGrids.RandomValue(value, length);

    /// <summary>Works out both respin grids for the drawn bonus value.</summary>
    public void UpdateBonsuGameResult()
    {
        BonusSymbolsResult.Clear();
        var amount = (long)(StringHelper.ConverToInt(curBonusBet) * costPer);
        Util.Debug.Log("bonus " + curBonusBet + " amount " + amount);
        var lines = Definition.Lines.OrderBy(l => l.Order).Select(l => (IReadOnlyList<int>)l.Rows).ToList();
        var ids = m_SymbolNamsMap.Keys.ToDictionary(k => k, k => m_SymbolNamsMap.TryGetValue(k));
        BonusSymbolsResult = BonusGrids.Build(amount, lines, ids, bonusSpinPayOut).Grids;
        curBonusBet = "";
    }
}
