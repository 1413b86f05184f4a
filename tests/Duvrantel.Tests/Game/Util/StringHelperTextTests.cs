/*
 * Covers splitting, joining, cutting, converting and comparing texts, and wording dates relative
 * to now. Most checks are direct calls with a literal answer. Two tests replace static state, the
 * log sink and the clock, and restore it in a finally block; the collection keeps classes that
 * share such state from running at the same time.
 */
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

[Collection(UtilStaticsCollection.Name)]
public class StringHelperTextTests
{
    /// <summary>
    /// Each character of the separator text splits on its own, so ";," cuts at both. One trailing
    /// separator is allowed, but an empty item in the middle or a single bad item makes the whole
    /// result null.
    /// </summary>
    [Theory]
    [InlineData("0,0,5,10,50", ",", new[] { 0, 0, 5, 10, 50 })]
    [InlineData("1,2,3,", ",", new[] { 1, 2, 3 })]
    [InlineData("1;-2,3", ";,", new[] { 1, -2, 3 })]
    [InlineData("", ",", null)]
    [InlineData("1,,2", ",", null)]
    [InlineData("1,x", ",", null)]
    [InlineData(null, ",", null)]
    public void Splits_integer_lists(string? text, string separator, int[]? expected)
    {
        Assert.Equal(expected, StringHelper.SplitToInt(text, separator));
    }

    [Fact]
    public void A_text_that_is_no_integer_logs_one_line_and_gives_0()
    {
        var lines = new List<string>();
        var (enable, sink) = (Debug.Enable, Debug.Sink);
        try
        {
            Debug.Enable = true;
            Debug.Sink = (_, line) => lines.Add(line);

            // Surrounding spaces and a sign are accepted without a log line, so the count of 2
            // below belongs to the two failures.
            Assert.Equal(-12, StringHelper.ConverToInt(" -12 "));
            Assert.Equal(0, StringHelper.ConverToInt("1.5"));
            Assert.Equal(0, StringHelper.ConverToInt('x'));
        }
        finally
        {
            (Debug.Enable, Debug.Sink) = (enable, sink);
        }
        Assert.Equal(2, lines.Count);
        Assert.EndsWith("string[1.5]", lines[0]);
        Assert.EndsWith("char[x]", lines[1]);
    }

    [Fact]
    public void Joins_cuts_and_counts()
    {
        Assert.Equal("H1H2H3", StringHelper.StrCat(new[] { "H1", "H2", "H3" }));
        // The null entry adds nothing, not even a placeholder.
        Assert.Equal("k:12", StringHelper.StrCat("k:", new object?[] { 1, null, 2 }));
        Assert.Equal("00,47,59", StringHelper.Replace("00:47:59", ':', ','));
        // Empty pieces are dropped, so the double comma leaves no gap in the result.
        Assert.Equal(["a", "b", "c"], StringHelper.Split("a,,b;c", ",;"));
        Assert.Equal(["ab", "cd"], StringHelper.SplitByCount("abcd", 2));
        // The length must be a multiple of the count; 3 characters do not divide into pairs.
        Assert.Throws<ArgumentException>(() => StringHelper.SplitByCount("abc", 2));
        Assert.Equal("ab", StringHelper.SplitLeft("ab=cd", "="));
        Assert.Equal("cd", StringHelper.SplitRight("ab=cd", "="));
        // A separator at the very start does not cut: the whole text comes back instead of an
        // empty left part.
        Assert.Equal("=cd", StringHelper.SplitLeft("=cd", "="));
        Assert.Equal("abc", StringHelper.SplitLeft("abcdef", 3));
        Assert.Equal("def", StringHelper.SplitRight("abcdef", 3));
        Assert.Equal("mid", StringHelper.GetSubString("a[mid]b", "[", "]"));
        Assert.Equal("", StringHelper.GetSubString("a[mid", "[", "]"));
        Assert.Equal("abc...", StringHelper.CutString("abcdef", 3, "..."));
        // Matches do not overlap; counting every start position would give 3.
        Assert.Equal(2, StringHelper.GetStringCount("aaaa", "aa"));
        Assert.Equal(1, StringHelper.GetStringCount(["a", "b"], "ab"));
        Assert.Equal("a b c", StringHelper.RemoveEmpty("a \t\n  b\r c"));
        Assert.Equal("ab", StringHelper.RemoveEmptyRow("a\n \t\rb"));
        // The quote is doubled and the keyword removed, which leaves the two spaces that stood
        // around it.
        Assert.Equal("''  x", StringHelper.SqlFilter(" ' select x "));
    }

    [Fact]
    public void Converts_bases_decimals_and_encodings()
    {
        // 255 is 15 × 16 + 15, hence two f digits.
        Assert.Equal("ff", StringHelper.ConvertNumeric("255", 10, 16));
        Assert.Equal("0", StringHelper.ConvertNumeric("1a", 16, 10));
        Assert.Equal("3.14", StringHelper.FormatFloat("3.14159"));
        // With carry, a remainder of any size lifts the last kept digit: 3.141 gives 3.15,
        // although 3.14 is nearer.
        Assert.Equal("3.15", StringHelper.FormatFloat("3.141", 2, carry: true));
        Assert.Equal("0", StringHelper.FormatFloat("7"));
        Assert.Equal("ü✓", StringHelper.DecodeBase64(StringHelper.EncodeBase64("ü✓")));
        var query = StringHelper.TakeNameValueCollection("a=1&b=x%20y");
        Assert.Equal(("1", "x y"), (query["a"], query["b"]));
    }

    /// <summary>
    /// The share is one minus the edit distance over the longer length: horse to ros takes 3 edits
    /// over 5 letters, so 40%. An empty text gives a bare 0 without the percent sign.
    /// </summary>
    [Theory]
    [InlineData("flaw", "lawn", "50%")]
    [InlineData("horse", "ros", "40%")]
    [InlineData("same", "same", "100%")]
    [InlineData("", "x", "0")]
    public void Similarity_by_edit_distance(string a, string b, string expected)
    {
        Assert.Equal(expected, StringHelper.LD(a, b));
    }

    [Fact]
    public void Longest_common_run_takes_the_first_of_equal_ones()
    {
        // The slice leaves "zabc", so the longest shared run is abc.
        Assert.Equal("abc", StringHelper.LCS("xabcyabd", "zabcabd!"[..4]));
        // ab and cd are equally long; the one that comes first in the first argument wins,
        // although cd leads in the second.
        Assert.Equal("ab", StringHelper.LCS("abxcd", "cdab"));
        Assert.Equal("", StringHelper.LCS(null, "a"));
    }

    [Fact]
    public void Relative_dates_read_against_the_clock()
    {
        var now = new DateTime(2024, 6, 15, 12, 0, 0);
        var saved = WallClock.Now;
        try
        {
            // Freezes the clock at noon on 15 June, so that each age below is exact.
            WallClock.Now = () => now;
            Assert.Equal("1个月前", StringHelper.DateBeforeNow(now.AddDays(-40)));
            // Part units are cut off: 3.5 days reads as 3.
            Assert.Equal("3天前", StringHelper.DateBeforeNow(now.AddDays(-3.5)));
            Assert.Equal("5分钟前", StringHelper.DateBeforeNow(now.AddMinutes(-5)));
            // No elapsed time still reads as one second, never as zero.
            Assert.Equal("1秒前", StringHelper.DateBeforeNow(now));
            // The wording follows month and day, not the birth year: July is next month, a past
            // month is named as past, and September, further ahead, gets its plain date.
            Assert.Equal("下月3号", StringHelper.BirthdayMessage(new DateTime(2000, 7, 3)));
            Assert.Equal("今天", StringHelper.BirthdayMessage(new DateTime(2000, 6, 15)));
            Assert.Equal("已过3月", StringHelper.BirthdayMessage(new DateTime(2000, 3, 1)));
            Assert.Equal("9月1日", StringHelper.BirthdayMessage(new DateTime(2000, 9, 1)));
            Assert.Equal("20240615-" + now.Ticks + ".png", StringHelper.BuildFileNameByDate("shot.png"));
        }
        finally
        {
            WallClock.Now = saved;
        }
    }
}
