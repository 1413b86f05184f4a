namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// The pyramid's shape: how many cells of each reel are in play and where each reel's band begins (row indexes
/// counting the two hidden top rows). Cells outside a band take no part in the game.
/// </summary>
public static class Pyramid
{
    public const int HiddenTopRows = 2;

    public static readonly int[] visibleRows = [3, 4, 5, 6, 7, 7];

    public static readonly int[] visibleRowBeginIndexs = [4, 4, 3, 3, 2, 2];

    /// <summary>The reel is in play on the row (hidden rows counted).</summary>
    public static bool InBand(int reel, int row) =>
        row >= visibleRowBeginIndexs[reel] && row < visibleRowBeginIndexs[reel] + visibleRows[reel];

    /// <summary>Row index → the reels in play on that row, ascending, for rows 2 up to <paramref name="endRow"/> − 1.</summary>
    public static Dictionary<int, List<int>> RowTable(int endRow)
    {
        var table = new Dictionary<int, List<int>>();
        for (var row = HiddenTopRows; row < endRow; row++)
        {
            table[row] = [];
            for (var reel = 0; reel < visibleRows.Length; reel++)
                if (InBand(reel, row))
                    table[row].Add(reel);
        }
        return table;
    }

    /// <summary>
    /// A scatter hit counts when its cells, listed rows top to bottom and reels ascending, stand on reel 0, reel 1,
    /// reel 2 … in turn: the k-th listed cell on reel k.
    /// </summary>
    public static bool ScatterCounts(IReadOnlyList<int> reelsInListedOrder)
    {
        if (reelsInListedOrder.Count == 0)
            return false;
        for (var k = 0; k < reelsInListedOrder.Count; k++)
            if (reelsInListedOrder[k] != k)
                return false;
        return true;
    }
}
