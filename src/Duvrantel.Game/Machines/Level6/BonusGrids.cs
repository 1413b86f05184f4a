using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// The two respin grids worked out when the bonus begins: lines are drawn with a chain length each until the drawn
/// amount is spent, the lines are split between the two rounds, and each line is painted with H1 or Wild on its
/// first reels. Reel 0 always shows H1; every other cell gets a symbol that is neither H1 nor Wild.
/// </summary>
public static class BonusGrids
{
    public const string H1 = "H1";
    public const string Wild = "Wild";

    /// <summary>Pay units a line of 1 to 5 reels is counted at.</summary>
    public static readonly int[] Values = [0, 8, 15, 25, 50, 100];

    /// <param name="amount">Pay units to reach.</param>
    /// <param name="lineRows">Each line's visible row (0 = top of the grid) on reels 0, 1, …, in line order.</param>
    /// <param name="symbolIds">Every symbol id and name of the machine.</param>
    /// <param name="rounds">Grids to make.</param>
    /// <returns>Per round, per reel, the names of the cells in play, top first; and the recorded (chain, line) pairs.</returns>
    public static (List<List<List<string>>> Grids, List<(int Chain, int Line)> Recorded) Build(long amount,
        IReadOnlyList<IReadOnlyList<int>> lineRows, IReadOnlyDictionary<int, string> symbolIds, int rounds = 2)
    {
        var lines = Enumerable.Range(0, lineRows.Count).ToList();
        var recorded = new List<(int Chain, int Line)>();
        while (true)
        {
            var c = RandomHelper.Random(1, 6, []);
            if (lines.Count == 0)
                break;
            var k = RandomHelper.Random(0, lines.Count, []);
            amount -= Values[c];
            recorded.Add((c, lines[k]));
            lines.RemoveAt(k);
            if (amount <= 0)
                break;
        }

        var grids = new List<List<List<string>>>();
        for (var g = 0; g < rounds; g++)
        {
            var grid = new List<List<string>>();
            for (var r = 0; r < Pyramid.visibleRows.Length; r++)
                grid.Add([.. Enumerable.Repeat(r == 0 ? H1 : "", Pyramid.visibleRows[r])]);
            grids.Add(grid);
        }

        var split = RandomValue(recorded.Count, 2);
        var first = split[0];
        for (var i = 0; i < recorded.Count && grids.Count > 0; i++)
        {
            var grid = grids[i < first || grids.Count == 1 ? 0 : 1];
            var (chain, line) = recorded[i];
            var rows = lineRows[line];
            for (var r = 1; r < chain && r < rows.Count && r < grid.Count; r++)
            {
                var at = rows[r] - (Pyramid.visibleRowBeginIndexs[r] - Pyramid.HiddenTopRows);
                if (at < 0 || at >= grid[r].Count)
                    throw new InvalidOperationException($"Line {line} leaves the pyramid on reel {r}.");
                if (grid[r][at].Length == 0)
                    grid[r][at] = RandomHelper.Random(0, 2, []) == 0 ? Wild : H1;
            }
        }

        var leaveOut = symbolIds.Where(p => p.Value is H1 or Wild).Select(p => p.Key).ToArray();
        var top = symbolIds.Keys.Max() + 1;
        foreach (var grid in grids)
            foreach (var reel in grid)
                for (var i = 0; i < reel.Count; i++)
                    if (reel[i].Length == 0)
                        reel[i] = symbolIds[RandomHelper.Random(0, top, leaveOut)];
        return (grids, recorded);
    }

    /// <summary>Splits <paramref name="value"/> into two parts p and value − p, p drawn in [0, value).</summary>
    public static int[] RandomValue(int value, int length)
    {
        var p = value == 0 ? 0 : RandomHelper.Random(0, value, []);
        return length <= 1 ? [value] : [p, value - p];
    }
}
