/*
 * Checks the shipped weight tables and the difficulty grade that selects among them. The first
 * tests ask the level classes for a table by grade and situation and pin down when they return
 * null and when they throw; one draws from the tables to show that certain scatters never come up.
 * The last drives SlotDifficultyManager through its three sources for a grade. Tables, player
 * data, log switch and random generator are shared state, so the class sits in the DataStore
 * collection, whose tests do not run in parallel.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;
using Duvrantel.Tests.Game.Data;
using static Duvrantel.Game.Data.GamePayOdds;

namespace Duvrantel.Tests.Game.Engine;

[Collection("DataStore")]
public sealed class PayOddsTests : DataStoreTest
{
    /// <summary>
    /// Looked up on each use instead of being cached, so it follows whatever DataManager.Instance
    /// holds at that moment.
    /// </summary>
    private static GamePayOdds Odds => DataManager.Instance.mGamePayOdd!;

    [Fact]
    public void Getters_pick_the_grade_and_situation_tables()
    {
        var one = Odds.GetLevelInfoByName<LevelInfo1>(LevelName.Level1)!;
        var four = Odds.GetLevelInfoByName<LevelInfo4>(LevelName.Level4)!;
        var five = Odds.GetLevelInfoByName<LevelInfo5>(LevelName.Level5)!;
        var two = Odds.GetLevelInfoByName<GamePayOdds.LevelInfo2>(LevelName.Level2)!;
        var three = Odds.GetLevelInfoByName<LevelInfo3>(LevelName.Level3)!;

        // Null is an ordinary answer here: it marks a combination that has no table, such as a
        // bonus on machine 1, so callers have to check for it.
        Assert.Null(one.getPayOddsByType(SlotDifficultyGrade.normal, SlotModeType.Bonus));
        Assert.Same(one.hardfree, one.getPayOddsByType(SlotDifficultyGrade.hard, SlotModeType.Free));
        Assert.Same(one.easy, one.getPayOddsByType(SlotDifficultyGrade.easy, SlotModeType.Default));
        Assert.Same(four.easyscientist, four.getPayOddsByType(SlotDifficultyGrade.easy, SlotModeType.Free));
        Assert.Same(four.easyzombies, four.getPayOddsByType(SlotDifficultyGrade.easy, SlotModeType.Bonus));
        Assert.Null(five.getDefaultPayOddsByType(SlotDifficultyGrade.normal, 5));
        Assert.Same(five.normalreel1wild, five.getDefaultPayOddsByType(SlotDifficultyGrade.normal, 0));
        Assert.Same(five.hardwildchange3_4_5, five.getBonusWildPayOddsByType(SlotDifficultyGrade.hard, LevelInfo5.WildGameType.reel345));
        Assert.Null(two.getSS1_OddsByType(SlotDifficultyGrade.easy, SlotModeType.Free));
        Assert.Same(three.normalm2, three.getPayOddsByType(SlotDifficultyGrade.normal, LevelInfo3.sType.M2));
        // LevelInfo3 answers an unknown grade with null when the type is known, unlike LevelInfo7
        // in the next test, which throws.
        Assert.Null(three.getPayOddsByType((SlotDifficultyGrade)7, LevelInfo3.sType.M2));
        Assert.Null(one.getPayOddsByType(SlotDifficultyGrade.easy, (SlotModeType)9));
        Assert.Null(Odds.GetLevelInfoByName<LevelInfo1>(LevelName.Level9));
        // Asking for a level under another level's class gives null rather than a cast error.
        Assert.Null(Odds.GetLevelInfoByName<LevelInfo3>(LevelName.Level2));
    }

    [Fact]
    public void A_grade_outside_the_three_is_not_in_the_set()
    {
        var seven = Odds.GetLevelInfoByName<LevelInfo7>(LevelName.Level7)!;
        var one = Odds.GetLevelInfoByName<LevelInfo1>(LevelName.Level1)!;
        var three = Odds.GetLevelInfoByName<LevelInfo3>(LevelName.Level3)!;

        // An enum value without a name prints as its number, hence "3" and "-1" against "hard"
        // below.
        Assert.Equal("3 not in the set", Assert.Throws<KeyNotFoundException>(() => seven.getPayOddsByType((SlotDifficultyGrade)3)).Message);
        Assert.Equal("-1 not in the set", Assert.Throws<KeyNotFoundException>(() => one.getPayOddsByType((SlotDifficultyGrade)(-1), SlotModeType.Bonus)).Message);
        // Here the type is the unknown part, but the message names the grade.
        Assert.Equal("hard not in the set", Assert.Throws<KeyNotFoundException>(() => three.getPayOddsByType(SlotDifficultyGrade.hard, (LevelInfo3.sType)10)).Message);
        Assert.Equal(LevelInfo3.sType.M2, LevelInfo3.Convert("M2"));
        // Convert is case-sensitive: "M2" is found and "m2" is not.
        Assert.Equal("m2 not in the set sType", Assert.Throws<KeyNotFoundException>(() => LevelInfo3.Convert("m2")).Message);
    }

    [Fact]
    public void Entries_are_reached_by_cell_number()
    {
        // The table has cells 0 to 19, so 20 is the first number past the end and gives null
        // instead of throwing.
        var table = Odds.GetLevelInfoByName<LevelInfo8>(LevelName.Level8)!.normalfree!;

        Assert.Same(table.index0, table.Entry(0));
        Assert.Same(table.index14, table.Entry(14));
        Assert.Same(table.index19, table.Entry(19));
        Assert.Null(table.Entry(20));
        Assert.Null(Odds.GetLevelInfoByName<LevelInfo4>(LevelName.Level4)!.easy!.Entry(6));
    }

    // Where a scatter must not land the shipped tables weigh it 0: machine 8 everywhere, machine 2 in its base
    // game (its free game's scatters add free spins). The draws themselves exclude nothing.
    [Fact]
    public void Scatters_that_must_not_land_weigh_nothing_and_are_never_drawn()
    {
        var two = Odds.GetLevelInfoByName<GamePayOdds.LevelInfo2>(LevelName.Level2)!;
        var eight = Odds.GetLevelInfoByName<LevelInfo8>(LevelName.Level8)!;
        // Positions in the Odds arrays, which are also the values RandomByWeight returns.
        const int twoScatter = 3, eightScatter = 1;
        (string Name, IEnumerable<GamePayOdds.Data?> Columns, int Scatter)[] tables =
        [
            ("Level2 easy", Columns(two.easy!, 5), twoScatter),
            ("Level2 normal", Columns(two.normal!, 5), twoScatter),
            ("Level2 hard", Columns(two.hard!, 5), twoScatter),
            ("Level8 easy", Columns(eight.easy!, 20), eightScatter),
            ("Level8 normal", Columns(eight.normal!, 20), eightScatter),
            ("Level8 hard", Columns(eight.hard!, 20), eightScatter),
            ("Level8 easyfree", Columns(eight.easyfree!, 20), eightScatter),
            ("Level8 normalfree", Columns(eight.normalfree!, 20), eightScatter),
            ("Level8 hardfree", Columns(eight.hardfree!, 20), eightScatter),
        ];
        foreach (var (name, columns, scatter) in tables)
        {
            foreach (var odds in columns.Select(c => c!.Odds!))
            {
                Assert.True(odds[scatter] == 0, $"{name} weighs the scatter {odds[scatter]}");
                // A column needs some other weight, or the draws below would have nothing to
                // choose from.
                Assert.True(odds.Where((_, i) => i != scatter).Sum() > 0, $"{name} has nothing else to draw");
                // The zero weight is what keeps the scatter out, as the exclusion list is empty.
                // Over 135 columns this makes 27,000 draws.
                for (var i = 0; i < 200; i++)
                    Assert.NotEqual(scatter, RandomHelper.RandomByWeight(odds, []));
            }
        }
        // The free table is checked at position 1, not at twoScatter.
        Assert.True(Columns(two.easyfree!, 5).All(c => c!.Odds![1] > 0), "the free game keeps its scatters");
    }

    /// <summary>
    /// The count must match the table: Entry gives null past the end, and reading Odds from that
    /// would throw.
    /// </summary>
    private static IEnumerable<GamePayOdds.Data?> Columns(Mode0_4 table, int count) => Enumerable.Range(0, count).Select(table.Entry);

    [Fact]
    public void The_grade_follows_the_new_player_then_a_purchase_window_then_the_default_weights()
    {
        var machine = new TestMachine(TestSymbols.Basic());
        var grades = new SlotDifficultyManager();
        grades.Initialize(machine);
        var changes = 0;
        machine.onSlotDiffucultyGradeChange.Add(() => changes++);
        var lines = new List<string>();
        // The data store is a manager: making it sets the log switch, so make it before turning the log on.
        _ = User;
        Debug.Enable = true;
        Debug.Sink = (_, text) => lines.Add(text);
        try
        {
            // The new-player flag is looked at first: the log holds that single line, so the
            // purchase check was not reached.
            User.mNewPlayerInfo.IsNewPlayer = true;
            User.mNewPlayerInfo.mDifficultyGrade = SlotDifficultyGrade.easy;
            grades.SwitchDifficultGrade();
            Assert.Equal(["IsNewPlayer :True"], lines);
            Assert.Equal(0, changes);

            User.mNewPlayerInfo.IsNewPlayer = false;
            User.mPlayerRechargeInfo.Add("99.99", 100_000);
            lines.Clear();
            // The default weights also give easy at times, so one draw would prove little; fifty
            // easy grades in a row show that the purchase decides.
            var window = Enumerable.Range(0, 50).Select(_ => Next(grades)).ToHashSet();
            Assert.Equal([SlotDifficultyGrade.easy], window);
            Assert.Equal(["IsNewPlayer :False", "IsRechage :True"], lines.Take(2));

            // Removing the purchase leaves the default weights to decide.
            User.mPlayerRechargeInfo.mRechargeDic.Clear();
            // A fixed seed makes the counts repeatable. The bands lie around 300 and 1800 of 3000,
            // about a tenth easy and six tenths hard.
            RandomHelper.Reseed(5);
            // ToList runs the draws once; left lazy, the two counts would each draw a new series.
            var drawn = Enumerable.Range(0, 3000).Select(_ => Next(grades)).ToList();
            Assert.InRange(drawn.Count(g => g == SlotDifficultyGrade.easy), 220, 380);
            Assert.InRange(drawn.Count(g => g == SlotDifficultyGrade.hard), 1650, 1950);

            grades.SwitchDifficultGrade(SlotDifficultyGrade.normal);
            // Read after the first switch to normal, which may or may not be a change depending on
            // the last draw. The second switch surely is none and must raise no event.
            var before = changes;
            grades.SwitchDifficultGrade(SlotDifficultyGrade.normal);
            Assert.Equal(before, changes);
        }
        finally
        {
            // The log switch and sink are static, so leaving them set would send other tests'
            // output into this list.
            Debug.Enable = false;
            Debug.Sink = null!;
        }
    }

    /// <summary>
    /// Draws a grade through the parameterless switch and returns the manager's resulting state,
    /// since the switch result is read from current.
    /// </summary>
    private static SlotDifficultyGrade Next(SlotDifficultyManager grades)
    {
        grades.SwitchDifficultGrade();
        return grades.current;
    }
}
