using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level8;

public partial class CustomSlot8
{
    /// <summary>The cell that always shows an octopus: the second row of the middle reel.</summary>
    public const int OctopusCell = 7;

    /// <summary>Each reel's cell numbers, top row first; cell = row × 5 + reel.</summary>
    public static readonly int[][] GridIndexs = [[0, 5, 10, 15], [1, 6, 11, 16], [2, 7, 12, 17], [3, 8, 13, 18], [4, 9, 14, 19]];

    /// <summary>The list form of <see cref="GridIndexs"/>.</summary>
    public List<int[]> mGridIndexs { get; } = [.. GridIndexs];

    /// <summary>
    /// The spin's outcome, fixed before any reel moves: outside the bonus mode every cell is drawn from its own
    /// weights for the grade and mode, and the octopus cell always holds the octopus. The tables give the scatter
    /// no weight, so the machine never lands one. The bonus mode draws nothing.
    /// </summary>
    public override void SetManipulation()
    {
        if (CurrentModeType == SlotModeType.Bonus)
            return;
        m_LevelInfo ??= DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo8>(LevelName.Level8)
            ?? throw new InvalidOperationException("The weight tables have no record for Level8.");
        var record = m_LevelInfo.getPayOddsByType(currentDicfficultyGrade, CurrentModeType)
            ?? throw new InvalidOperationException($"Level8 has no weights for the {CurrentModeType} mode.");
        foreach (var reel in reels)
            reel.SetManipulations(symbolManager.GetSymbol(DrawReel(record, reel.index, m_SymbolNamsMap.TryGetValue, RandomHelper.RandomByWeight)), 0, 0);
    }

    /// <summary>
    /// One draw per visible cell of the reel, top row first: <paramref name="draw"/> picks an id from the cell's
    /// weights and the excluded ids, <paramref name="nameOf"/> names it. The octopus cell is drawn like any other,
    /// then shows the octopus whatever was drawn.
    /// </summary>
    public static string[] DrawReel(GamePayOdds.Mode0_19 record, int reel, Func<int, string> nameOf,
        Func<IReadOnlyList<int>, IReadOnlyCollection<int>, int> draw)
    {
        var cells = GridIndexs[reel];
        var names = cells.Select(cell => DrawCell(record, cell, nameOf, draw)).ToArray();
        var octopus = Array.IndexOf(cells, OctopusCell);
        if (octopus >= 0)
            names[octopus] = OctopusRule.Octopus;
        return names;
    }

    private static string DrawCell(GamePayOdds.Mode0_19 record, int cell, Func<int, string> nameOf,
        Func<IReadOnlyList<int>, IReadOnlyCollection<int>, int> draw)
    {
        var odds = record.Entry(cell)?.Odds
            ?? throw new InvalidOperationException($"The Level8 weights have no column for cell {cell}.");
        var key = draw(odds, []);
        return key == -1 ? "" : nameOf(key);
    }
}
