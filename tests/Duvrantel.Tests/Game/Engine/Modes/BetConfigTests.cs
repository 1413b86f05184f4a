/*
 * Checks the bet ladder of SlotConfig: its values, its growth when a higher index is asked for,
 * and the choice of a bet by balance. Initialize must run first, as it fills the first ten
 * entries.
 */
using Duvrantel.Game.Engine.Modes;

namespace Duvrantel.Tests.Game.Engine.Modes;

public class BetConfigTests
{
    [Fact]
    public void The_ladder_steps_one_two_five_and_grows_on_demand_up_to_its_top()
    {
        var ladder = new SlotConfig.BetConfig();
        ladder.Initialize();

        Assert.Equal([100, 200, 500, 1000, 2000, 5000, 10_000, 20_000, 50_000, 100_000], ladder.m_betList);
        Assert.False(ladder.IsBetMax());

        // Entry 20 is the top itself; asking past it computes the missing entries and then gives up.
        Assert.Equal(500_000_000, ladder.GetBetByIndex(20));
        Assert.Equal(21, ladder.m_betList.Count);
        Assert.True(ladder.IsBetMax());
        Assert.Equal(-1, ladder.GetBetByIndex(21));
        Assert.Equal(-1, ladder.GetBetByIndex(-1));
        Assert.Equal(21, ladder.m_betList.Count);
        Assert.True(ladder.CheckIndexIsRight(20));
        Assert.False(ladder.CheckIndexIsRight(21));
    }

    /// <summary>
    /// A balance below the lowest bet still gives index 0. The lookup does not extend the ladder,
    /// so a billion stops at index 9, the last of the ten initial entries.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(100, 0)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(99_999, 8)]
    [InlineData(1_000_000_000, 9)]
    public void The_index_by_balance_is_the_highest_bet_the_balance_covers(long balance, int index)
    {
        var ladder = new SlotConfig.BetConfig();
        ladder.Initialize();

        Assert.Equal(index, ladder.GetIndexByBalance(balance));
    }
}
