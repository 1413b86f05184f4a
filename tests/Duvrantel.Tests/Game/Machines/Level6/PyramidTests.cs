/*
 * Checks the fixed rules of Level6's six uneven reels: which reels cross each row, which reel
 * lists make scatters count, and how the bonus weights are reduced before use. The expected values
 * are written out by hand and compared with what the static helpers return.
 */
using Duvrantel.Game.Machines.Level6;

namespace Duvrantel.Tests.Game.Machines.Level6;

public sealed class PyramidTests
{
    [Fact]
    public void Each_row_lists_the_reels_whose_band_crosses_it()
    {
        var table = Pyramid.RowTable(9);
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], table.Keys.Order());
        Assert.Equal([4, 5], table[2]);
        Assert.Equal([2, 3, 4, 5], table[3]);
        Assert.Equal([0, 1, 2, 3, 4, 5], table[5]);
        Assert.Equal([1, 2, 3, 4, 5], table[7]);
        Assert.Equal([3, 4, 5], table[8]);
        // The number of rows that list a reel must equal its visible height, which also covers
        // rows 4 and 6, not spelled out above.
        for (var reel = 0; reel < 6; reel++)
            Assert.Equal(Pyramid.visibleRows[reel], table.Values.Count(r => r.Contains(reel)));
    }

    /// <summary>
    /// The list must begin 0, 1, 2 in that order. A further reel 3 does no harm, while a swap, a
    /// repeat or an empty list fails.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 1, 0, 2 }, false)]
    [InlineData(new[] { 0, 0, 1 }, false)]
    [InlineData(new[] { 0, 2, 1 }, false)]
    [InlineData(new int[0], false)]
    public void Scatters_count_only_on_reel_0_1_2_in_turn(int[] reelsListed, bool counts) =>
        Assert.Equal(counts, Pyramid.ScatterCounts(reelsListed));

    [Fact]
    public void Bonus_weights_lose_the_others_from_not_winner_and_refuse_a_list_that_leaves_nothing()
    {
        var inUse = BonusWeights.InUse();
        Assert.Equal(9438, inUse[Duvrantel.Game.Data.SlotDifficultyGrade.easy][Duvrantel.Game.Data.SlotModeType.Default][^1]);
        Assert.Equal(7360, inUse[Duvrantel.Game.Data.SlotDifficultyGrade.normal][Duvrantel.Game.Data.SlotModeType.Free][^1]);
        Assert.Equal(9612, inUse[Duvrantel.Game.Data.SlotDifficultyGrade.hard][Duvrantel.Game.Data.SlotModeType.Default][^1]);
        Assert.Equal(8384, inUse[Duvrantel.Game.Data.SlotDifficultyGrade.hard][Duvrantel.Game.Data.SlotModeType.Free][^1]);
        // The last weight gives up the sum of the others: 10 - 5 - 5 leaves 0, so the list is
        // refused with an exception.
        var e = Assert.Throws<InvalidOperationException>(() => BonusWeights.Reduce([5, 5, 10]));
        Assert.Equal("m_bonusNameDic last of item is error", e.Message);
    }
}
