using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// The draws machine 4 and its lab machines share: one name per visible row of a reel, from the reel's column of
/// the weight record for the grade and table (default, zombies or scientist).
/// </summary>
public static class Level4Draws
{
    /// <summary>The weight tables of machine 4.</summary>
    /// <exception cref="InvalidOperationException">when the tables hold no record for it.</exception>
    public static GamePayOdds.LevelInfo4 Tables() =>
        DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo4>(LevelName.Level4)
            ?? throw new InvalidOperationException("The weight tables have no record for Level4.");

    /// <summary>Every reel's names, top row first, from the record of <paramref name="table"/>.</summary>
    public static void Apply(CustomSlot machine, GamePayOdds.LevelInfo4 info, SlotModeType table, SlotDictionary<int, string> names)
    {
        foreach (var reel in machine.reels)
        {
            var drawn = GetSymbolsByReel(info, machine.currentDicfficultyGrade, table, reel.index, machine.config.visibleRows, names);
            reel.SetManipulations(machine.symbolManager.GetSymbol(drawn), 0, 0);
        }
    }

    public static string[] GetSymbolsByReel(GamePayOdds.LevelInfo4 info, SlotDifficultyGrade grade, SlotModeType table, int reel, int rows,
        SlotDictionary<int, string> names) =>
        [.. Enumerable.Range(0, rows).Select(_ => GetSymbolsByReel(info, grade, table, reel, [], names))];

    /// <summary>One name for a cell of the reel, never one of the keys in <paramref name="exclude"/>.</summary>
    public static string GetSymbolsByReel(GamePayOdds.LevelInfo4 info, SlotDifficultyGrade grade, SlotModeType table, int reel, int[] exclude,
        SlotDictionary<int, string> names)
    {
        var record = info.getPayOddsByType(grade, table)
            ?? throw new InvalidOperationException($"Level4 has no weights for the {table} table.");
        var column = record.Entry(reel) ?? throw new InvalidOperationException($"The Level4 weights have no column for reel {reel}.");
        return names.TryGetValue(RandomHelper.RandomByWeight(column.Odds ?? [], exclude));
    }
}
