/*
 * Checks the general helpers: waits, clock and date texts, conversions, shuffling, sorting and
 * integer powers. Most waits go through StepsUntilCallback, which replaces the static frame time
 * and steps the routine by hand, so the expected step is exact; one runs on a stage to compare it
 * with elapsed time. Shuffles and sorts get random lists from CsCheck, and their results are
 * compared with the platform's own ordering.
 */
using System.Collections;
using CsCheck;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

/// <summary>
/// Shares its collection with the other tests that swap the helpers' static members, so xUnit does
/// not run them in parallel.
/// </summary>
[Collection(UtilStaticsCollection.Name)]
public class CommonHelperTests
{
    /// <summary>Steps a routine with a steady frame time; the step on which it called back.</summary>
    private static int StepsUntilCallback(Func<Action, IEnumerator> make, float frame, int limit = 1000)
    {
        // The frame time is static, so it is put back in the finally block even when an assertion
        // fails.
        var saved = CommonHelper.FrameDelta;
        CommonHelper.FrameDelta = () => frame;
        try
        {
            // The callback reads step at the moment it runs, and step rises only after a MoveNext
            // that yielded. The result is therefore the number of frames waited, or -1 when there
            // was no callback.
            int calledAt = -1, step = 0;
            var routine = make(() => calledAt = step);
            for (; step < limit && routine.MoveNext(); step++)
                Assert.Null(routine.Current);
            // A routine still waiting at the limit fails here, and one that has ended must stay
            // ended.
            Assert.False(routine.MoveNext());
            return calledAt;
        }
        finally
        {
            CommonHelper.FrameDelta = saved;
        }
    }

    /// <summary>
    /// Zero and negative times call back on the first step. 0.5 s in frames of 0.2 s needs three,
    /// since two make only 0.4 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0)]
    [InlineData(-1f, 0.2f, 0)]
    [InlineData(0.5f, 0.2f, 3)]
    [InlineData(2f, 1f / 60f, 120)]
    public void Time_wait_calls_back_after_its_time(float time, float frame, int step)
    {
        Assert.Equal(step, StepsUntilCallback(done => CommonHelper.IEtimeWait(time, done), frame));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 3f)]
    public void A_wait_on_the_stage_lasts_its_time_at_any_frame_rate(float frame)
    {
        var host = Duvrantel.Tests.Stage.StageFixture.Start();
        host.FrameSeconds = frame;
        var start = Duvrantel.Stage.Time.Elapsed;
        double? calledAt = null;
        host.Director.Routines.Start(CommonHelper.IEtimeWait(5f, () => calledAt = Duvrantel.Stage.Time.Elapsed));
        host.StepSeconds(8f);
        Assert.NotNull(calledAt);
        // A wait can end only on a frame, so it may overrun by up to one; the extra 1e-3 absorbs
        // rounding. With frames of 1/3 s the upper bound is about 5.334 s.
        Assert.InRange(calledAt.Value - start, 5.0, 5.0 + frame + 1e-3);
    }

    [Fact]
    public void Waits_run_without_a_callback_and_cannot_be_reset()
    {
        // Stepped with a frame time of its own: the stage's frame time is 0 until a stage has stepped.
        Assert.Equal(-1, StepsUntilCallback(_ => CommonHelper.IEtimeWait(0.1f, null), 0.05f));
        // The enumerator of an iterator method does not support Reset; to wait again, call the
        // helper again.
        Assert.Throws<NotSupportedException>(CommonHelper.IEtimeWait(0.1f, null).Reset);
    }

    [Fact]
    public void While_wait_tests_its_condition_from_the_first_step()
    {
        Assert.Equal(0, StepsUntilCallback(done => CommonHelper.IEwhileWait(() => true, done), 0.1f));
        int calls = 0;
        // The condition is false for calls 1 to 4, which yield steps 0 to 3, and true on the
        // fifth, so the callback sees step 4.
        Assert.Equal(4, StepsUntilCallback(done => CommonHelper.IEwhileWait(() => ++calls > 4, done), 0.1f));

        var never = CommonHelper.IEwhileWait(() => false, () => Assert.Fail("called back"));
        for (int i = 0; i < 100; i++)
            Assert.True(never.MoveNext());
    }

    /// <summary>
    /// 3,725 s is 3,600 + 2 × 60 + 5, which reads 01:02:05. A started second counts as a whole one,
    /// so 400 ms gives 00:00:01.
    /// </summary>
    [Theory]
    [InlineData(3_725_000L, "01:02:05")]
    [InlineData(400L, "00:00:01")]
    [InlineData(86_399_000L, "23:59:59")]
    public void Cost_time_reads_as_a_clock(long ms, string expected)
    {
        Assert.Equal(expected, CommonHelper.CostTime(ms));
    }

    /// <summary>
    /// A year alone or a year and month pass, and days are checked against their month: 2016 is a
    /// leap year and 2017 is not, so only the former has a 29 February.
    /// </summary>
    [Theory]
    [InlineData("2018-8-31", true)]
    [InlineData("2016-2-29", true)]
    [InlineData("2018.08.31 12:30:05", true)]
    [InlineData("2018-08-31 23:59:59.123", true)]
    [InlineData("1999", true)]
    [InlineData("2018-12", true)]
    [InlineData("2017-2-29", false)]
    [InlineData("2018-4-31", false)]
    [InlineData("2018-13", false)]
    [InlineData("3000-1-1", false)]
    [InlineData("2018-8-31 24:00:00", false)]
    public void Recognises_date_texts(string text, bool expected)
    {
        Assert.Equal(expected, CommonHelper.IsDateTime(text));
    }

    [Fact]
    public void Conversions_fall_back_as_documented()
    {
        Assert.Equal(0, CommonHelper.GetInt("x"));
        Assert.Equal(9, CommonHelper.GetInt("x", 9));
        Assert.Equal(9, CommonHelper.GetInt(null, 9));
        Assert.Equal(2, CommonHelper.GetInt(2.4, 9));
        Assert.Equal(0L, CommonHelper.GetLong(""));
        // Unlike GetInt, GetLong without a fallback throws on text that is not a number, though
        // empty text gives 0.
        Assert.Throws<FormatException>(() => CommonHelper.GetLong("x"));
        Assert.Equal(7L, CommonHelper.GetLong("x", 7L));
        Assert.True(CommonHelper.GetBool("TRUE"));
        Assert.False(CommonHelper.GetBool("yes"));
        Assert.Equal("", CommonHelper.GetString(DBNull.Value));
        Assert.True(CommonHelper.IsEmpty("  "));
        Assert.True(CommonHelper.IsInt("-5") && !CommonHelper.IsInt("5.5"));
        Assert.Null(CommonHelper.ToDateTime(""));
        Assert.Equal("2024-03-01", CommonHelper.GetFormatDateTime("2024-03-01 10:00", "yyyy-MM-dd"));
        // The number is milliseconds since the Unix epoch; the +0800 suffix does not shift the
        // moment.
        Assert.Equal(DateTimeOffset.FromUnixTimeMilliseconds(1000).LocalDateTime, CommonHelper.JsonToDateTime("/Date(1000+0800)/"));
        Assert.Equal(["a", "b"], CommonHelper.RemoveDup(["a", "b", "a"]));
        // The cut starts at the last comma and takes what follows it too, so "c" goes as well.
        Assert.Equal("a,b", CommonHelper.DelLastComma("a,b,c"));
        Assert.Equal("ab", CommonHelper.DelLastLength("abcd", 2));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", CommonHelper.GetGuid);
    }

    [Fact]
    public void Shuffle_moves_every_item()
    {
        var one = new List<int> { 5 };
        CommonHelper.GetDisorderIList(one);
        Assert.Equal([5], one);

        // Starts at 2 because a single item has nowhere to move, as the list above shows.
        Gen.Int[2, 30].Sample(n =>
        {
            var list = Enumerable.Range(0, n).ToList();
            CommonHelper.GetDisorderIList(list);
            // Each value equals its starting index, so a match would mean an item that stayed put.
            Assert.All(list.Select((item, i) => (item, i)), p => Assert.NotEqual(p.i, p.item));
            Assert.Equal(Enumerable.Range(0, n), list.Order());
        });
    }

    public static TheoryData<string, Action<IList<int>>> Sorts => new()
    {
        { "select", CommonHelper.SelectSort },
        { "bubble", CommonHelper.BubbleSort },
        { "bubble flag", CommonHelper.BubbleSortImprovedWithFlag },
        { "cocktail", CommonHelper.BubbleCocktailSort },
        { "insert", CommonHelper.InsertSort },
        { "insert binary", CommonHelper.InsertSortImprovedWithBinarySearch },
        { "quick strict", CommonHelper.QuickSortStrict },
        { "quick relax", CommonHelper.QuickSortRelax },
        { "quick relax improved", CommonHelper.QuickSortRelaxImproved },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void Sorts_ascending(string name, Action<IList<int>> sort)
    {
        // Eleven possible values in lists of up to 40 items make duplicates common, and length 0
        // covers the empty list.
        Gen.Int[-5, 5].List[0, 40].Sample(list =>
        {
            // Taken before the sort, which changes the list in place.
            var expected = list.Order().ToList();
            sort(list);
            Assert.True(expected.SequenceEqual(list), name);
        });
    }

    [Fact]
    public void Power_wraps_in_64_bits()
    {
        Assert.Equal(1024L, Duvrantel.Game.Util.Util.Pow(2, 10));
        Assert.Equal(1L, Duvrantel.Game.Util.Util.Pow(0, 0));
        Assert.Equal(-8L, Duvrantel.Game.Util.Util.Pow(-2, 3));
        Assert.Equal(4611686018427387904L, Duvrantel.Game.Util.Util.Pow(2, 62));
        // 2^63 lands on the sign bit and gives the smallest long; one more doubling pushes the bit
        // out and leaves 0.
        Assert.Equal(long.MinValue, Duvrantel.Game.Util.Util.Pow(2, 63));
        Assert.Equal(0L, Duvrantel.Game.Util.Util.Pow(2, 64));
        Assert.Throws<ArgumentOutOfRangeException>(() => Duvrantel.Game.Util.Util.Pow(2, -1));
    }
}
