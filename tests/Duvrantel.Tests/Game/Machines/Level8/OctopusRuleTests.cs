/*
 * Checks how octopuses on the middle reel change reels 1 to 3. A single octopus turns its
 * neighbours into PickOne, two or more turn all twelve cells into OctopusWild, and none gives no
 * plan.
 */
using Duvrantel.Game.Machines.Level8;

namespace Duvrantel.Tests.Game.Machines.Level8;

public sealed class OctopusRuleTests
{
    // The middle reel's four rows, top first, and the cells that must change as "reel,row".
    [Theory]
    [InlineData("L1 Octopus M1 L2", "PickOne", "1,0 1,1 1,2 2,0 2,2 3,0 3,1 3,2")]
    [InlineData("Octopus H1 M1 L2", "PickOne", "1,0 1,1 2,1 3,0 3,1")]
    [InlineData("L1 H1 M1 Octopus", "PickOne", "1,2 1,3 2,2 3,2 3,3")]
    [InlineData("L1 Octopus M1 Octopus", "OctopusWild", "1,0 1,1 1,2 1,3 2,0 2,1 2,2 2,3 3,0 3,1 3,2 3,3")]
    [InlineData("Octopus Octopus Octopus Octopus", "OctopusWild", "1,0 1,1 1,2 1,3 2,0 2,1 2,2 2,3 3,0 3,1 3,2 3,3")]
    public void Octopuses_on_the_middle_reel_reshape_the_three_middle_reels(string middle, string symbol, string cells)
    {
        // A single octopus keeps its own cell: at row 1 it changes eight cells around it, and at
        // row 0 or 3 the neighbours outside the reel drop out, leaving five.
        var change = OctopusRule.Plan(middle.Split(' '));
        Assert.NotNull(change);
        Assert.Equal(symbol, change.Symbol);
        var expected = cells.Split(' ').Select(c => c.Split(',')).Select(p => (int.Parse(p[0]), int.Parse(p[1])));
        Assert.Equal(expected.Order(), change.Cells.Order());
    }

    /// <summary>
    /// OctopusWild does not count as an octopus, and a null cell is passed over.
    /// </summary>
    [Fact]
    public void A_middle_reel_without_an_octopus_changes_nothing() =>
        Assert.Null(OctopusRule.Plan(["L1", "OctopusWild", null, "PickOne"]));
}
