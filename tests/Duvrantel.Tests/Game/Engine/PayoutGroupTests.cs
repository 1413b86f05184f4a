/*
 * Checks how a payout group table turns weights into the symbols of a redrawn reel. Grade builds
 * one difficulty's groups, Table fills the three difficulties and runs Initialize, and Held lays
 * out reels in which an empty name marks the reel to redraw. The draw writes into the lists it is
 * handed, so tests read the outcome from those same reels as well as from the returned group. The
 * last test feeds Initialize broken tables and expects it to throw.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;
using Group = Duvrantel.Game.Data.GamePayOdd_Group.GroupInfo;

namespace Duvrantel.Tests.Game.Engine;

public sealed class PayoutGroupTests
{
    /// <summary>The groups a grade must hold, every weight 0 unless <paramref name="weights"/> names the id.</summary>
    private static Group[] Grade(Dictionary<int, int>? weights = null)
    {
        var groups = new List<Group>();
        // A null dictionary and an id absent from it both give overhit 0, so a test names just the
        // groups it wants drawn.
        Group Make(int id, string symbols, string payout = "Any") =>
            new() { id = id, symbols = symbols, payouttype = payout, overhit = weights?.GetValueOrDefault(id) ?? 0 };
        var names = GamePayOdd_Group.FixedNames;
        for (var k = 0; k < 8; k++)
            groups.Add(Make(k + 1, $"wild, wild, {names[k]}"));
        for (var k = 0; k < 8; k++)
            groups.Add(Make(k + 9, $"wild, {names[k]}, {names[k]}"));
        groups.Add(Make(17, "fish, fish, fish", "Ordered"));
        // Each start takes eight triples: 25 covers ids 25 to 48 and 49 covers 49 to 72. The first
        // id of a triple is the BonusAny group and the two after it are its sub-groups, so k = 1
        // from 25 gives 28, 29 and 30.
        foreach (var first in new[] { 25, 49 })
        {
            for (var k = 0; k < 8; k++)
            {
                var id = first + 3 * k;
                groups.Add(Make(id, $"wild, {names[k]}", "BonusAny"));
                groups.Add(Make(id + 1, $"wild, {names[k]}"));
                groups.Add(Make(id + 2, $"wild, {names[k]}"));
            }
        }
        return [.. groups];
    }

    /// <summary>
    /// Grade runs once per difficulty so that no GroupInfo object is shared between them.
    /// Initialize has to run before a lookup.
    /// </summary>
    private static GamePayOdd_Group Table(Dictionary<int, int>? weights = null)
    {
        var table = new GamePayOdd_Group { easy = Grade(weights), normal = Grade(weights), hard = Grade(weights) };
        table.Initialize();
        return table;
    }

    private static List<List<string>> Held(string reel0, string reel1, string reel2) =>
        [[reel0, reel0, reel0], [reel1, reel1, reel1], [reel2, reel2, reel2]];

    /// <summary>
    /// Keys are compared in order as well as content. Repeated names collapse: three different
    /// names give 3! = 6 keys, a pair gives 3, and three alike give 1. "x - fish" holds no comma,
    /// so the split keeps it whole.
    /// </summary>
    [Theory]
    [InlineData("fish,fish,fish", "fishfishfish")]
    [InlineData("wild,wild,fish", "wildwildfish|wildfishwild|fishwildwild")]
    [InlineData("wild,fish,fish", "wildfishfish|fishwildfish|fishfishwild")]
    [InlineData("wild,fish,x - fish", "wildfishx - fish|wildx - fishfish|fishwildx - fish|fishx - fishwild|x - fishwildfish|x - fishfishwild")]
    public void Every_distinct_ordering_is_a_combination_once(string names, string keys)
    {
        var group = new Group();

        group.PayOutGroupAddRange(names.Split(','), 3);

        Assert.Equal(keys.Split('|'), group.m_groupDic.Keys);
    }

    /// <summary>
    /// Group 1 is the one group with weight. Of its three orderings just wild, fish, wild has wild
    /// on reel 0 and fish on reel 1, so reel 2 must become wild while the held reels stay as they
    /// were.
    /// </summary>
    [Fact]
    public void The_redrawn_reel_completes_the_only_combination_that_agrees_with_the_held_reels()
    {
        var table = Table(new() { [1] = 5, [9] = 0 });
        var reels = Held("wild", "fish", "");

        var group = table.GetGroupInfoByDifficulty(SlotDifficultyGrade.normal, reels, 3, 3);

        Assert.Equal(1, group!.id);
        Assert.Equal(["wild", "wild", "wild"], reels[2]);
        Assert.Equal(["fish", "fish", "fish"], reels[1]);
    }

    [Fact]
    public void A_sub_group_with_a_resolved_name_lands_either_ordering_evenly()
    {
        var table = Table(new() { [25] = 1, [26] = 1 });
        RandomHelper.Reseed(3);

        var landed = Enumerable.Range(0, 600).Select(_ =>
        {
            // Fresh reels are needed for each draw, because the call fills the empty reel and the
            // next draw would find nothing left to redraw.
            var reels = Held("wild", "fish", "");
            table.GetGroupInfoByDifficulty(SlotDifficultyGrade.hard, reels, 3, 3);
            return reels[2][0];
        }).ToList();

        Assert.Equal(["fish", "x - fish"], landed.Distinct().Order());
        // An even split of 600 gives 300 with a standard deviation of about 12, so the range
        // allows nearly five deviations either way.
        Assert.InRange(landed.Count(n => n == "fish"), 240, 360);
    }

    [Fact]
    public void Without_an_agreeing_combination_the_first_one_lands_and_with_no_empty_reel_reel_0_is_redrawn()
    {
        var table = Table(new() { [17] = 1 });
        var group = table.GetGroupInfoByDifficultyIn(SlotDifficultyGrade.easy, Held("fish", "", ""))!;
        Assert.Equal(17, group.id);

        // No ordering of fish, fish, fish has pig on reel 2, so the group's first combination
        // supplies the empty reel.
        var noMatch = Held("", "fish", "pig");
        group.getSymbolGroup(noMatch, 3, 3);
        Assert.Equal(["fish", "fish", "fish"], noMatch[0]);

        var full = Held("coin", "fish", "fish");
        // The last argument sets how many cells are written: 2 here leaves two entries where the
        // reel held three.
        group.getSymbolGroup(full, 3, 2);
        Assert.Equal(["fish", "fish"], full[0]);
    }

    /// <summary>
    /// With all weights at 0, group 25 can still be fetched by id, but a weighted draw through
    /// GetGroupInfoByDifficultyIn gives null. GetGroupInfoByDifficulty still returns a group and
    /// fills the reel.
    /// </summary>
    [Fact]
    public void Sub_groups_stay_out_of_the_grade_map_and_a_draw_with_nothing_to_pick_still_lands()
    {
        var table = Table();

        Assert.Null(table.GetGroupInfoByDifficultyIn(SlotDifficultyGrade.easy, Held("", "", ""), 26));
        Assert.Equal(25, table.GetGroupInfoByDifficultyIn(SlotDifficultyGrade.easy, Held("", "", ""), 25)!.id);
        Assert.Null(table.GetGroupInfoByDifficultyIn(SlotDifficultyGrade.easy, Held("wild", "fish", "")));

        var reels = Held("bell", "bell", "");
        Assert.NotNull(table.GetGroupInfoByDifficulty(SlotDifficultyGrade.easy, reels, 3, 3));
        Assert.Equal(3, reels[2].Count);
    }

    [Fact]
    public void A_table_that_breaks_the_rules_stops_with_a_clear_fault()
    {
        var shorter = new GamePayOdd_Group { easy = Grade(), normal = Grade()[..10], hard = Grade() };
        Assert.Contains("fewer than", Assert.Throws<InvalidDataException>(shorter.Initialize).Message);

        var twice = Grade();
        twice[1].id = 1;
        var repeated = new GamePayOdd_Group { easy = twice, normal = Grade(), hard = Grade() };
        Assert.Contains("group 1 twice", Assert.Throws<InvalidDataException>(repeated.Initialize).Message);

        // The first 41 entries end at id 48, enough to pass the count check, so the fault comes
        // from the search for group 49.
        var missing = new GamePayOdd_Group { easy = Grade()[..41], normal = Grade(), hard = Grade() };
        Assert.Contains("no group 49", Assert.Throws<KeyNotFoundException>(missing.Initialize).Message);
    }
}
