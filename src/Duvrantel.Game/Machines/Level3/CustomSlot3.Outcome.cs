using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>Every reel's cells are drawn from the tables of the grade and mode before any reel moves.</summary>
    public override void SetManipulation()
    {
        LevelInfo();
        foreach (var reel in reels)
            reel.SetManipulations(symbolManager.GetSymbol(GetSymbolsByReel(reel.index)), 0, 0);
    }

    private GamePayOdds.LevelInfo3 LevelInfo() =>
        m_LevelInfo ??= DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo3>(LevelName.Level3)
            ?? throw new InvalidOperationException("The weight tables have no record for Level3.");

    /// <summary>One independent draw per visible row of the reel, top row first.</summary>
    public string[] GetSymbolsByReel(int reel) => [.. Enumerable.Range(0, config.visibleRows).Select(_ => GetSymbolsByReel(reel, []))];

    /// <summary>
    /// One name from the current mode's table for the reel. The bonus respin draws from its bonus symbol's table;
    /// a bonus round without one (only the developer tools can start it) draws from the default table.
    /// </summary>
    public string GetSymbolsByReel(int reel, int[] exclude)
    {
        var mode = CurrentModeType;
        if (mode == SlotModeType.Bonus && HitBonusSymbol is { } bonus)
            return GetSymbolsByReel(bonus.name, reel, exclude);
        var table = LevelInfo().getPayOddsByType(currentDicfficultyGrade, mode == SlotModeType.Free ? mode : SlotModeType.Default);
        return Draw(table, reel, exclude, m_Default_Free_SymbolNamsMap);
    }

    /// <summary>One name from the bonus table of <paramref name="symbol"/> for the reel.</summary>
    public string GetSymbolsByReel(string symbol, int reel, int[] exclude)
    {
        var table = LevelInfo().getPayOddsByType(currentDicfficultyGrade, GamePayOdds.LevelInfo3.Convert(symbol));
        return Draw(table, reel, exclude, m_Default_Free_SymbolNamsMap);
    }

    /// <summary>The round's mystery symbol from the grade's mystery table; it has a single entry, for reel 0.</summary>
    public string getSS_SymbolByReel(int reel, int[] exclude)
    {
        var table = LevelInfo().getSS_PayOddsByType(currentDicfficultyGrade)
            ?? throw new InvalidOperationException($"Level3 has no mystery table for the {currentDicfficultyGrade} grade.");
        var entry = table.Entry(reel) ?? throw new InvalidOperationException($"The Level3 mystery table has no entry {reel}.");
        return m_SS_SymbolNamsMap.TryGetValue(RandomHelper.RandomByWeight(entry.Odds ?? [], exclude));
    }

    private string Draw(GamePayOdds.Mode0_4? table, int reel, int[] exclude, SlotDictionary<int, string> names)
    {
        var entry = table?.Entry(reel)
            ?? throw new InvalidOperationException($"The Level3 weights have no entry for reel {reel} in the {CurrentModeType} mode.");
        return names.TryGetValue(RandomHelper.RandomByWeight(entry.Odds ?? [], exclude));
    }
}
