/*
 * Maps a number to the matching indexN field of a table, giving null for negative or too large
 * numbers. The overload is chosen by the table's static type; the Mode0_4 one then tests the
 * runtime type to reach the entries of larger tables.
 */
using Duvrantel.Game.Data;

namespace Duvrantel.Game.Engine.Odds;

/// <summary>A table's entry by reel or cell number, so a machine can walk its reels or cells in a loop.</summary>
public static class PayOddsEntries
{
    public static GamePayOdds.Data? Entry(this GamePayOdds.Mode0_0 table, int index) => index == 0 ? table.index0 : null;

    public static GamePayOdds.Data? Entry(this GamePayOdds.Mode0_2 table, int index) => index switch
    {
        0 => table.index0,
        1 => table.index1,
        2 => table.index2,
        _ => null,
    };

    /// <summary>Entry <paramref name="index"/> of a five-entry table or of any larger one; none past its end.</summary>
    public static GamePayOdds.Data? Entry(this GamePayOdds.Mode0_4 table, int index)
    {
        switch (index)
        {
            case 0: return table.index0;
            case 1: return table.index1;
            case 2: return table.index2;
            case 3: return table.index3;
            case 4: return table.index4;
        }
        // A six-entry table is settled here: index 5 gives index5, 6 gives null.
        if (table is GamePayOdds.Mode0_5 six)
            return index == 5 ? six.index5 : null;
        if (table is not GamePayOdds.Mode0_14 fifteen)
            return null;
        switch (index)
        {
            case 5: return fifteen.index5;
            case 6: return fifteen.index6;
            case 7: return fifteen.index7;
            case 8: return fifteen.index8;
            case 9: return fifteen.index9;
            case 10: return fifteen.index10;
            case 11: return fifteen.index11;
            case 12: return fifteen.index12;
            case 13: return fifteen.index13;
            case 14: return fifteen.index14;
        }
        // Reached for index 15 and up, or a negative one. A twenty-entry table must also pass the
        // Mode0_14 test above to get here. Index 17 gives index17 on a Mode0_19 and null on a
        // plain Mode0_14.
        if (table is not GamePayOdds.Mode0_19 twenty)
            return null;
        return index switch
        {
            15 => twenty.index15,
            16 => twenty.index16,
            17 => twenty.index17,
            18 => twenty.index18,
            19 => twenty.index19,
            _ => null,
        };
    }
}
