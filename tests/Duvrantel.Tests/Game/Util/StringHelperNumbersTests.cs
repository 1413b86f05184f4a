/*
 * Pins how amounts, unit suffixes and time spans turn into text, and that parsing and formatting
 * ignore the current culture. The tables work as worked examples of the rounding and suffix rules,
 * so a change in either shows up as a changed string. The last test repeats a sample of calls,
 * some into other helpers, under cultures with different number signs and letter casing.
 */
using System.Globalization;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public class StringHelperNumbersTests
{
    /// <summary>
    /// Halves round to even, so 1.125 gives 1.12K. The unit is chosen before rounding, so 999,999
    /// becomes 1,000K and not 1M. Negative amounts get no suffix, and T is the last one, so larger
    /// amounts grow in front of it. The full form of long.MaxValue ends in 808 because the nearest
    /// double is 2 to the power 63.
    /// </summary>
    [Theory]
    [InlineData(0L, "0", "0")]
    [InlineData(999L, "999", "999")]
    [InlineData(1_000L, "1,000", "1K")]
    [InlineData(1_125L, "1,125", "1.12K")]
    [InlineData(1_500L, "1,500", "1.5K")]
    [InlineData(12_345L, "12,345", "12.34K")]
    [InlineData(999_499L, "999,499", "999.5K")]
    [InlineData(999_999L, "999,999", "1,000K")]
    [InlineData(1_234_567L, "1,234,567", "1.23M")]
    [InlineData(25_000_000L, "25,000,000", "25M")]
    [InlineData(999_999_999L, "999,999,999", "1,000M")]
    [InlineData(1_000_000_000_000L, "1,000,000,000,000", "1T")]
    [InlineData(5_000_000_000_000L, "5,000,000,000,000", "5T")]
    [InlineData(-5_000_000L, "-5,000,000", "-5,000,000")]
    [InlineData(1_000_000_000_000_000L, "1,000,000,000,000,000", "1,000T")]
    [InlineData(15_000_000_000_000_000L, "15,000,000,000,000,000", "15,000T")]
    [InlineData(long.MaxValue, "9,223,372,036,854,775,808", "9,223,372.04T")]
    public void Formats_integer_amounts(long amount, string full, string shortForm)
    {
        Assert.Equal(full, StringHelper.FormatNumber(amount, 2));
        Assert.Equal(shortForm, StringHelper.FormatUnitKMBT(amount, 2));
    }

    /// <summary>
    /// 0.125 is exact in binary, so it is a true half and goes to the even 0.12 on both sides of
    /// zero. Trailing zeros are dropped, and large values never switch to exponent notation.
    /// </summary>
    [Theory]
    [InlineData(1234.567, 2, "1,234.57")]
    [InlineData(1234.5, 2, "1,234.5")]
    [InlineData(0.125, 2, "0.12")]
    [InlineData(-0.125, 2, "-0.12")]
    [InlineData(1234.567, 3, "1,234.567")]
    [InlineData(1234.567, 0, "1,235")]
    [InlineData(0.00001, 5, "")]           // more than 3 decimals
    [InlineData(1.5e16, 2, "15,000,000,000,000,000")]
    public void Formats_floats(double value, int decimals, string expected)
    {
        Assert.Equal(expected, StringHelper.FormatNumber(value, decimals));
    }

    /// <summary>
    /// The two values lie just outside the range that Math.Round accepts for a double.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    public void Decimals_outside_0_to_15_are_refused(int decimals)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => StringHelper.FormatNumber(1.0, decimals));
    }

    [Fact]
    public void Suffixes_stay_on_the_last_one()
    {
        // Two divisions by 1,000 use up both suffixes, so 12,000,000,000 stops at 12,000 with b.
        Assert.Equal("12,000b", StringHelper.FormatUnit(12_000_000_000, 2, 1000, ["a", "b"]));
        Assert.Equal("1.5K", StringHelper.FormatUnitKMBT("1500", 2));
        Assert.Equal("2.5K", StringHelper.FormatUnitKMBT(2500.0, 2));
    }

    [Fact]
    public void Time_spans_read_as_clock_texts()
    {
        Assert.Equal("00:47:59", StringHelper.FormatDateTime(new TimeSpan(0, 47, 59), "{0:t}"));
        // The day count appears only when there is a full day, set off by a point.
        Assert.Equal("1.02:00:00", StringHelper.FormatDateTime(new TimeSpan(1, 2, 0, 0), "{0:t}"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_players_culture_changes_no_game_text(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);

            // German swaps the roles of point and comma, so a culture-bound call would write
            // 1.234,57 here and could read 1.5 as 15.
            Assert.Equal("1,234.57", StringHelper.FormatNumber(1234.567, 2));
            Assert.Equal("1.5K", StringHelper.FormatUnitKMBT("1500", 2));
            Assert.Equal(4.99, JsonTextCodec.JsonDecode("4.99"));
            Assert.Equal(12, JsonTextExtra.GetInt(JsonTextExtra.DecodeJson("{\"s\":\"12\"}"), "s"));
            Assert.Equal([1, 2], StringHelper.SplitToInt("1,2", ",")!);
            Assert.Equal([1.5f], StringHelper.SplitToFloat("1.5", ";")!);
            Assert.Equal(2.5f, CommonHelper.GetFloat("2.5"));
            Assert.Equal(1.25m, CommonHelper.GetDecimal("1.25"));
            Assert.True(CommonHelper.IsDouble("1.5"));
            Assert.Equal("3.10", StringHelper.FormatFloat("3.1"));
            Assert.Equal("50%", StringHelper.LD("flaw", "lawn"));
            // Two of three letters differ, so one third is alike; the fraction also shows which
            // decimal sign is used.
            Assert.Equal("33.33%", StringHelper.LD("abc", "xyc"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
