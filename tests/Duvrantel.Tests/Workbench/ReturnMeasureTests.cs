/*
 * Pins how a percent range is parsed and tested against a return given as a fraction, and how a
 * meter tallies wins as multiples of the bet.
 */
using Duvrantel.Workbench.Play;

namespace Duvrantel.Tests.Workbench;

public sealed class ReturnMeasureTests
{
    [Theory]
    [InlineData("80..150", true, 80, 150)]
    [InlineData("92.5..97", true, 92.5, 97)]
    [InlineData("0..0", true, 0, 0)]
    [InlineData("150..80", false, 0, 0)]
    [InlineData("-5..80", false, 0, 0)]
    [InlineData("80-150", false, 0, 0)]
    [InlineData("80..", false, 0, 0)]
    [InlineData("80..150..200", false, 0, 0)]
    [InlineData("NaN..150", false, 0, 0)]
    public void A_return_range_reads_low_and_high_percent(string text, bool ok, double low, double high)
    {
        Assert.Equal(ok, ReturnRange.TryParse(text, out var range));
        if (ok)
            Assert.Equal(new ReturnRange(low, high), range);
    }

    [Fact]
    public void A_range_holds_both_its_ends()
    {
        // The ends are percents while Holds takes a fraction, so 80 matches 0.80.
        var range = new ReturnRange(80, 150);
        Assert.True(range.Holds(0.80));
        Assert.True(range.Holds(1.50));
        Assert.False(range.Holds(0.7999));
        Assert.False(range.Holds(1.5001));
    }

    [Fact]
    public void Celebrations_count_paid_spins_by_bets_won()
    {
        var meter = new RtpMeter();
        foreach (var won in new long[] { 0, 900, 1000, 2999, 3000, 5000, 80_000 })
            meter.Add(100, won);
        meter.Add(0, 5000);
        // The tiers are cumulative: at bet 100, five wins reach 10 bets, three reach 30 and two
        // reach 50. The zero-bet 5000 is left out here, yet counts in the hit rate's 7 of 8.
        Assert.Equal((5L, 3L, 2L), meter.Celebrations);
        Assert.Equal(7.0 / 8, meter.HitRate);
    }
}
