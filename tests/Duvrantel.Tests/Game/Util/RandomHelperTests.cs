/*
 * Checks the weighted and uniform draws, the shuffled indexes and the random texts. Randomness is
 * handled in three ways: inputs with a single possible answer, generated inputs tested against a
 * rule, and sequences repeated after Reseed. Reseed restarts a generator shared by the static
 * helpers, so a draw from elsewhere between reseeding and comparing would shift the sequence.
 * Membership in the collection keeps this class from running in parallel with the others in it.
 */
using CsCheck;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

[Collection(UtilStaticsCollection.Name)]
public class RandomHelperTests
{
    /// <summary>
    /// Columns are weights, begin, end, excluded indexes and the expected index. The end is
    /// inclusive, as the row with begin and end both 2 shows. The answer is -1 when no weight is
    /// left in the range or begin lies past end.
    /// </summary>
    public static TheoryData<int[], int, int, int[], int> FixedDraws => new()
    {
        { [0, 0, 0], 0, 2, [], -1 },
        { [0, 5, 0], 0, 2, [], 1 },
        { [3, 0, 7], 2, 2, [], 2 },
        { [5, 5], 0, 1, [0], 1 },
        { [0, 5], 0, 1, [1], -1 },
        { [1, 2, 3], 2, 1, [], -1 },
    };

    [Theory]
    [MemberData(nameof(FixedDraws))]
    public void Weighted_draw_with_one_possible_answer(int[] weights, int begin, int end, int[] exclude, int expected)
    {
        // Repeated because a single draw could hit the right index by luck.
        for (int i = 0; i < 50; i++)
            Assert.Equal(expected, RandomHelper.RandomByWeight(weights, begin, end, exclude));
    }

    [Fact]
    public void Weighted_draw_never_lands_on_a_zero_weight_or_an_excluded_index()
    {
        var weights = Gen.Int[0, 4].Array[1, 8];
        Gen.Select(weights, Gen.Int[0, 7].Array[0, 3]).Sample((w, ex) =>
        {
            // Fits the generated exclusions to the array: with three weights, 5, 1, 1 becomes just
            // 1.
            int[] exclude = [.. ex.Where(i => i < w.Length).Distinct()];
            // Excluding every index raises an error, which has its own test, so such samples are
            // skipped.
            if (exclude.Length == w.Length)
                return;
            int drawn = RandomHelper.RandomByWeight(w, exclude);
            bool any = w.Where((weight, i) => weight > 0 && !exclude.Contains(i)).Any();
            Assert.Equal(any, drawn >= 0);
            if (drawn >= 0)
                Assert.True(w[drawn] > 0 && !exclude.Contains(drawn));
        });
    }

    [Fact]
    public void Weighted_draw_follows_the_weights_and_repeats_from_a_seed()
    {
        int[] Draws(int seed)
        {
            RandomHelper.Reseed(seed);
            return [.. Enumerable.Range(0, 10_000).Select(_ => RandomHelper.RandomByWeight([10, 30, 60], []))];
        }

        var first = Draws(42);
        Assert.Equal(first, Draws(42));
        Assert.NotEqual(first, Draws(43));
        var counts = first.CountBy(i => i).ToDictionary();
        // The weights predict 1,000, 3,000 and 6,000 hits. The bounds lie about five standard
        // deviations or more away, and the fixed seed makes the counts repeat.
        Assert.InRange(counts[0], 850, 1150);
        Assert.InRange(counts[1], 2750, 3250);
        Assert.InRange(counts[2], 5700, 6300);
    }

    [Fact]
    public void Excluding_every_index_or_every_value_is_an_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => RandomHelper.RandomByWeight([5, 5], [0, 1]));
        Assert.Equal("don`t exclude All", error.Message);
        // The upper bound is exclusive here, so 0 and 1 are all there is to draw.
        Assert.Throws<ArgumentException>(() => RandomHelper.Random(0, 2, [0, 1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomHelper.RandomByWeight([1, -1], []));
    }

    [Fact]
    public void Uniform_draws_respect_range_and_exclusions()
    {
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(3, RandomHelper.Random(3, 4, []));
            Assert.Equal(1, RandomHelper.Random(0, 2, [0]));
            Assert.InRange(RandomHelper.Random(1f, 2f, []), 1f, 2f);
        }
    }

    [Fact]
    public void Seeded_helpers_repeat_from_the_shared_seed()
    {
        (int[], string, string) Run()
        {
            RandomHelper.Reseed(7);
            // The three calls consume the shared sequence in this order, so both runs must make
            // them alike.
            return (RandomHelper.GetRandomizedIndexes(20), new RandomHelper().GenerateRandomNumber(12), CommonHelper.RndNum(8));
        }

        var (order, text, digits) = Run();
        var again = Run();
        Assert.Equal(order, again.Item1);
        Assert.Equal((text, digits), (again.Item2, again.Item3));
        Assert.Equal(Enumerable.Range(0, 20), order.Order());
        Assert.Equal([0], RandomHelper.GetRandomizedIndexes(1));
        Assert.Empty(RandomHelper.GetRandomizedIndexes(0));
        Assert.Equal(RandomHelper.NewSRandom(5).Next(), RandomHelper.NewSRandom(5).Next());
    }

    [Fact]
    public void Weighted_subset_returns_the_list_when_it_asks_for_all()
    {
        var items = Enumerable.Range(1, 5).Select(w => new RandomObject { Weight = w }).ToList();

        // Asking for the full count returns the caller's own list, not a copy, so changes to the
        // result change the input.
        Assert.Same(items, RandomHelper.GetRandomList(items, 5));
        var three = RandomHelper.GetRandomList(items, 3)!;
        Assert.Equal(3, three.Distinct().Count());
        Assert.Null(RandomHelper.GetRandomList<RandomObject>(null, 1));
    }
}
