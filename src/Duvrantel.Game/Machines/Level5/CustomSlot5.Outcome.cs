using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level5;

public partial class CustomSlot5
{
    /// <summary>
    /// The spin's outcome, drawn before any reel moves: every visible cell of every reel is drawn on its own from
    /// the chosen table's column for the reel. The reels of the running wheel draw only Wild.
    /// </summary>
    public override void SetManipulation()
    {
        m_LevelInfo ??= DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo5>(LevelName.Level5)
            ?? throw new InvalidOperationException("The weight tables have no record for Level5.");
        var table = CurrentTable();
        foreach (var reel in reels)
            reel.SetManipulations(symbolManager.GetSymbol(GetSymbolsByReel(reel.index, table)), 0, 0);
    }

    /// <summary>The table the spin draws from: by the running wheel and the reward it belongs to.</summary>
    public GamePayOdds.Mode0_4 CurrentTable()
    {
        var info = m_LevelInfo ?? throw new InvalidOperationException("The weight tables are not loaded yet.");
        var grade = currentDicfficultyGrade;
        var table = CurSpecialWheel switch
        {
            null => info.getDefaultPayOddsByType(grade),
            { reelIndexs.Count: > 0 } wheel when m_curBonusType == BonusGameType.NULL =>
                info.getDefaultPayOddsByType(grade, wheel.reelIndexs[0]),
            _ when m_curBonusType == BonusGameType.freespin => info.getBonusFreeSpinPayOddsByType(grade, m_curFreeSpinMode),
            _ when m_curBonusType == BonusGameType.wild => info.getBonusWildPayOddsByType(grade, m_curWildGameType),
            _ => info.getDefaultPayOddsByType(grade),
        };
        return table ?? throw new InvalidOperationException($"Level5 has no weights for the {grade} grade.");
    }

    /// <summary>One drawn symbol name per visible row of the reel, from the table the spin draws from.</summary>
    public string[] GetSymbolsByReel(int reel) => GetSymbolsByReel(reel, CurrentTable());

    private string[] GetSymbolsByReel(int reel, GamePayOdds.Mode0_4 table)
    {
        var names = new string[config.visibleRows];
        if (CurSpecialWheel is { } wheel && wheel.CheckReelIndexOf(reel))
        {
            Array.Fill(names, WildSymbol);
            return names;
        }
        var odds = table.Entry(reel)?.Odds
            ?? throw new InvalidOperationException($"The Level5 weights have no column for reel {reel}.");
        for (var row = 0; row < names.Length; row++)
            names[row] = m_SymbolNamsMap.TryGetValue(RandomHelper.RandomByWeight(odds, []));
        return names;
    }
}
