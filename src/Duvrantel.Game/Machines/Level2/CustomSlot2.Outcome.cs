using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level2;

public partial class CustomSlot2
{
    /// <summary>
    /// The spin's outcome, fixed before any reel moves. A paid spin may force a free game: reels 1 to 3 then land
    /// and spin scatters and the nine hidden symbols are drawn. Free spins after a forced free game spin strips of
    /// the picked symbol. Every other reel lands one draw per row.
    /// </summary>
    public override void SetManipulation()
    {
        _ = LevelInfo;
        Util.Debug.LogWarning("==========================SetManipulation=====================");
        var mode = CurrentModeType;
        if (mode == SlotModeType.Default && ForcesFreeGame())
        {
            isUpdateFreeGameSymbols = true;
            isHitFreeGame = true;
            DrawHiddenSymbols();
            var scatter = symbolManager.GetSymbol(ScatterSymbol);
            for (var reel = FirstCardReel; reel < FirstCardReel + CardReels; reel++)
                FillHiddenStrip(reels[reel], () => scatter);
        }
        else if (mode == SlotModeType.Free && isUpdateFreeGameSymbols)
        {
            var picked = symbolManager.GetSymbol(SS_symbolName);
            if (picked is not null)
            {
                foreach (var reel in reels)
                    FillHiddenStrip(reel, () => picked);
            }
        }
        foreach (var reel in reels)
        {
            var names = isHitFreeGame && reel.index is >= FirstCardReel and < FirstCardReel + CardReels
                ? Enumerable.Repeat(ScatterSymbol, config.visibleRows).ToArray()
                : GetSymbolsByReel(reel.index);
            Util.Debug.Log(" reels " + reel.index + " " + string.Join(",", names));
            reel.SetManipulations(symbolManager.GetSymbol(names), 0, 0);
        }
        Util.Debug.LogWarning("==========================SetManipulation=====================");
    }

    /// <summary>A draw from 0 up to the grade's range (exclusive) of at most the grade's limit forces a free game.</summary>
    public bool ForcesFreeGame()
    {
        var grade = currentDicfficultyGrade;
        return ForcesFreeGame(grade, RandomHelper.Random(0, m_FreeGameHitOddMax[grade], []));
    }

    /// <summary>Whether the draw <paramref name="b"/> forces a free game at the grade.</summary>
    public bool ForcesFreeGame(SlotDifficultyGrade grade, int b) => b <= m_CurFreeGameHitOdd[grade];

    /// <summary>The nine hidden symbols, each drawn for its reel from the grade's hidden-symbol table.</summary>
    public void DrawHiddenSymbols()
    {
        for (var i = 0; i < SS_symbolNameResult.Length; i++)
            SS_symbolNameResult[i] = Get_SS_SS1_SS2_ByReel(SSType.SS, (i % CardReels) + FirstCardReel, []);
    }

    /// <summary>One draw per visible row of the reel, top row first.</summary>
    public string[] GetSymbolsByReel(int reel) => [.. Enumerable.Range(0, config.visibleRows).Select(_ => GetSymbolsByReel(reel, []))];

    /// <summary>
    /// One cell's symbol for the grade and mode, mystery symbols resolved: in the base game a mystery symbol
    /// opens into a draw of its own table, in free spins it is the picked symbol. The base game's tables give
    /// the scatter no weight, so only a forced free game lands scatters there.
    /// </summary>
    public string GetSymbolsByReel(int reel, int[] exclude)
    {
        var mode = CurrentModeType;
        if (mode is not (SlotModeType.Default or SlotModeType.Free))
            return "";
        var record = LevelInfo.getPayOddsByType(currentDicfficultyGrade, mode)
            ?? throw new InvalidOperationException($"Level2 has no weights for the {mode} mode.");
        if (mode == SlotModeType.Default)
        {
            var name = m_Default_SymbolNamsMap.TryGetValue(Draw(record, reel, exclude));
            return name switch
            {
                "SS1" => Get_SS_SS1_SS2_ByReel(SSType.SS1, reel, []),
                "SS2" => Get_SS_SS1_SS2_ByReel(SSType.SS2, reel, []),
                _ => name,
            };
        }
        var free = m_Free_SymbolNamsMap.TryGetValue(Draw(record, reel, exclude));
        return free == FreeMysterySymbol ? SS_symbolName : free;
    }

    /// <summary>What a mystery symbol of <paramref name="type"/> opens into on the reel.</summary>
    public string Get_SS_SS1_SS2_ByReel(SSType type, int reel, int[] exclude)
    {
        var grade = currentDicfficultyGrade;
        var info = LevelInfo;
        var record = type switch
        {
            SSType.SS => info.getSS_OddsByType(grade),
            SSType.SS1 => info.getSS1_OddsByType(grade, CurrentModeType),
            _ => info.getSS2_OddsByType(grade, CurrentModeType),
        } ?? throw new InvalidOperationException($"Level2 has no {type} weights in the {CurrentModeType} mode.");
        var key = Draw(record, reel, exclude);
        return type == SSType.SS ? m_SS_NamsMap.TryGetValue(key) : m_SS1_SS2_NamsMap.TryGetValue(key);
    }

    // Read at the first draw, which is usually the first spin's; free spins a developer grants come before any spin.
    private GamePayOdds.LevelInfo2 LevelInfo => m_LevelInfo ??=
        DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo2>(LevelName.Level2)
        ?? throw new InvalidOperationException("The weight tables have no record for Level2.");

    private static int Draw(GamePayOdds.Mode0_4 record, int reel, int[] exclude)
    {
        var column = record.Entry(reel) ?? throw new InvalidOperationException($"The Level2 weights have no column for reel {reel}.");
        return RandomHelper.RandomByWeight(column.Odds ?? [], exclude);
    }

    /// <summary>Every strip entry no visible cell shows takes a symbol of <paramref name="fill"/>.</summary>
    public void FillHiddenStrip(Reel reel, Func<Symbol?> fill)
    {
        var shown = new HashSet<int>();
        for (var row = 0; row < config.visibleRows; row++)
            shown.Add(reel.GetNormalizedIndex(reel.GetVisibleSymbolHolder(row).symbolIndex));
        for (var i = 0; i < reel.symbols.Length; i++)
        {
            if (!shown.Contains(i))
                reel.symbols[i] = fill();
        }
    }
}
