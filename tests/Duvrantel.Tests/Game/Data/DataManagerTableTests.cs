/*
 * Checks the config tables that DataManager reads while its instance is being built: the shipped
 * ones for consistency, and texts put into Tables.Texts for order, paging, lookups and errors. A
 * replacement text therefore has to be in place before the first access to DataManager.Instance,
 * or follow a DataManager.Reset. A bad table makes that access throw, which must leave neither an
 * instance nor a changed player record.
 */
using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Data;

[Collection("DataStore")]
public sealed class DataManagerTableTests : DataStoreTest
{
    /// <summary>
    /// Entries is the number of columns in each weight table of a machine, and Symbols the number
    /// of weights in a column. Where five widths are given, they apply to the tables in turn.
    /// </summary>
    private static readonly Dictionary<string, (int Entries, int[] Symbols)> s_machineShapes = new()
    {
        ["level1"] = (15, [11]),
        ["level2"] = (5, [13, 12, 10, 10, 10]),
        ["level3"] = (5, [13]),
        ["level4"] = (6, [11]),
        ["level5"] = (5, [11]),
        ["level6"] = (6, [13]),
        ["level7"] = (3, [9]),
        ["level8"] = (20, [13]),
    };

    [Fact]
    public void The_shipped_tables_load_with_every_machine_goods_panel_and_level()
    {
        var data = DataManager.Instance;

        Assert.Equal("resources/config/game.json", Tables.Describe("config/game"));
        Assert.Equal(["Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level7", "Level8"], data.GetAllUnLockLevels().Select(u => u.machine));
        var unlocks = data.GetAllUnLockLevels().Select(u => u.unlock).ToArray();
        Assert.Equal(2, unlocks.Count(u => u == 1));
        // Unlock levels may repeat but must not fall from one machine to the next.
        Assert.True(unlocks.Max() <= 8 && unlocks.SequenceEqual(unlocks.Order()));
        Assert.True(data.LevelInfos.Count >= 40);

        var bets = data.BetInfos.Select(b => GameNumber.ParseLong(b.bet)).ToArray();
        Assert.Equal(100, bets[0]);
        // Comparing with the sorted distinct values requires a strictly rising ladder, without
        // repeats.
        Assert.True(bets[^1] >= 1_000_000 && bets.SequenceEqual(bets.Order().Distinct()));

        foreach (var group in data.BuyInfos.Values)
        {
            // Sorted by price, so that each row can be compared with the next cheaper one. Coins
            // per dollar must not drop as the price rises; goods 1003, with 430000 coins at 4.99,
            // gives about 86172.
            var rows = group.Values.Select(r => (price: GameNumber.ParseFloat(r.price), coins: GameNumber.ParseLong(r.discCoin))).OrderBy(r => r.price).ToArray();
            for (var i = 1; i < rows.Length; i++)
            {
                Assert.True(rows[i].coins / rows[i].price >= rows[i - 1].coins / rows[i - 1].price, $"{rows[i].price} buys fewer coins per dollar");
            }
        }
        Assert.Equal("430000", data.GetBuyInfo("1", "1003").discCoin);
        Assert.Equal(30, data.mUIPanelConfig!.panelInfoDic.Count);
        Assert.NotNull(data.GetTaskByID("1001"));
        Assert.Equal(3, data.mGamePayOddGroup!.easy.Count(g => g.id == 25 || g.id == 26 || g.id == 27));
    }

    [Fact]
    public void Every_weight_table_has_an_entry_per_reel_and_a_weight_per_symbol()
    {
        var odds = DataManager.Instance.mGamePayOdd!;
        foreach (var (key, (entries, symbols)) in s_machineShapes)
        {
            // The field is found by name, so the keys of the shape table must match the fields of
            // GamePayOdds exactly.
            var record = typeof(GamePayOdds).GetField(key)!.GetValue(odds)!;
            // Keeps the fields that refer to weight tables and leaves out plain numbers and other
            // value types.
            var tables = record.GetType().GetFields().Where(f => f.FieldType.IsClass).ToArray();
            Assert.NotEmpty(tables);
            for (var t = 0; t < tables.Length; t++)
            {
                var table = tables[t].GetValue(record);
                Assert.True(table is not null, $"{key}.{tables[t].Name} is missing");
                var columns = table.GetType().GetFields().Select(f => (GamePayOdds.Data?)f.GetValue(table)).ToArray();
                // The level3 tables whose names end in "ss" are an exception, with one column of
                // 11 weights instead of five columns of 13.
                var expected = key == "level3" && tables[t].Name.EndsWith("ss") ? 1 : entries;
                Assert.Equal(expected, columns.Length);
                // For level2 the width follows the table's position: tables 0 and 5 have 13
                // weights per column, tables 1 and 6 have 12. Reordering those fields would break
                // the match.
                var width = key == "level2" ? symbols[t % 5] : key == "level3" && tables[t].Name.EndsWith("ss") ? 11 : symbols[0];
                Assert.All(columns, c => Assert.Equal(width, c!.Odds!.Length));
                // At least one weight must be positive, so no column consists of zeros alone.
                Assert.All(columns, c => Assert.Contains(c!.Odds!, w => w > 0));
            }
        }
    }

    [Fact]
    public void Bet_ladder_keeps_file_order_from_the_machines_smallest_bet()
    {
        // The bet of 200 stands last on purpose: it must be dropped for a minimum of 1000 just
        // like 100 and 500, although it follows larger bets. Level2's minimum lies above each bet,
        // which leaves an empty list.
        Tables.Texts["config/bet"] = """[{"ID":"1","bet":"100"},{"ID":"2","bet":"500"},{"ID":"3","bet":"1000"},{"ID":"4","bet":"5000"},{"ID":"5","bet":"9000"},{"ID":"6","bet":"200"}]""";
        Tables.Texts["config/game"] = """[{"ID":"1","machine":"Level1","minBet":"1000","level":"1"},{"ID":"2","machine":"Level2","minBet":"99999","level":"1"}]""";
        var data = DataManager.Instance;

        data.UpdateBetListByLevelName(LevelName.Level1);
        Assert.Equal([1000L, 5000, 9000], data.BetList);
        Assert.Equal(9000, data.GetMaxBet());
        data.UpdateBetListByLevelName(LevelName.Level2);
        Assert.Empty(data.BetList);
        Assert.Null(data.GetGameConfigInfoByLevelName(LevelName.Level9));
    }

    /// <summary>
    /// The first number is a zero-based start and the second a page size. Starting at 4 with a size
    /// of 4 gives only 4 and 5, as the records end there; a size of 0 gives them all, and a start
    /// past the end gives none.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 4, 5 })]
    [InlineData(0, 0, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(6, 4, new int[0])]
    [InlineData(1, 2, new[] { 1, 2 })]
    public void Unlock_records_come_in_pages(int begin, int count, int[] ids)
    {
        Tables.Texts["config/game"] = "[" + string.Join(",", Enumerable.Range(1, 6).Select(i => $$"""{"ID":"{{i}}","machine":"Level{{i}}","minBet":"100","level":"{{i}}"}""")) + "]";
        Assert.Equal(ids, DataManager.Instance.GetUnLockLevels(begin, count).Select(u => u.m_id));
    }

    [Fact]
    public void Lookups_of_missing_goods_levels_and_bonus_modes()
    {
        var data = DataManager.Instance;
        // The message names the part that was missing, first the group and then the goods within
        // it. Levels and tasks that are not found give null instead.
        Assert.Equal("9Not in", Assert.Throws<KeyNotFoundException>(() => data.GetBuyInfo("9", "1001")).Message);
        Assert.Equal("9999Not in", Assert.Throws<KeyNotFoundException>(() => data.GetBuyInfo("1", "9999")).Message);
        Assert.Null(data.GetLevelInfo2(100000));
        Assert.Null(data.GetTaskByID("nope"));

        var kept = new SlotDictionary<int, string>([0], ["kept"]);
        int[] keptWeights = [7];
        var (map, weights) = (kept, keptWeights);
        // Bonus mode has no table to hand out here, so both ref arguments must come back as the
        // same objects. Default mode replaces them.
        data.GetLevel1BonusWeights(SlotModeType.Bonus, ref map, ref weights);
        Assert.Same(kept, map);
        Assert.Same(keptWeights, weights);
        data.GetLevel1BonusWeights(SlotModeType.Default, ref map, ref weights);
        Assert.Equal(map!.Count, weights.Length);
        // The map turns a position in the weights into a result name, and looking up that name
        // must give the weight at the same position; the last entry is used for this.
        Assert.Equal(weights[^1], data.getBonusResultByName(SlotModeType.Default, map.TryGetValue(weights.Length - 1))!.weight);
        Assert.Null(data.getBonusResultByName(SlotModeType.Free, "absent"));
    }

    /// <summary>
    /// A null text means that the table is removed altogether. The last value in each row is the
    /// part of the message that must name the fault, beside the file's path.
    /// </summary>
    [Theory]
    [InlineData("config/bet", null, "the file is missing")]
    [InlineData("buy/buy", "[{\"id\": \"1001\",", "cannot be read")]
    [InlineData("buy/buy", """[{"id":"1001","type":"1","oriCoin":"1","discCoin":"1","price":"1"},{"id":"1001","type":"1","oriCoin":"1","discCoin":"1","price":"1"}]""", "1001Not in")]
    [InlineData("buy/buy", """[{"id":"1001","type":"1","oriCoin":"1","discCoin":"1","price":"4,99x"}]""", "price of goods 1001")]
    [InlineData("config/game", """[{"ID":"1","machine":"Level1","minBet":"100","level":"1"},{"ID":"2","machine":"Level1","minBet":"100","level":"1"}]""", "listed twice")]
    [InlineData("config/level", """[{"ID":"1","level":"one","freeCoin":"5"}]""", "level of row 1")]
    [InlineData("UIPanel/UIPanelTypeJson", """{"panelInfoList":[{"panelType":"BuyPanel"},{"panelType":"BuyPanel"}]}""", "listed twice")]
    [InlineData("Task/task", "null", "holds no table")]
    public void A_missing_or_malformed_table_names_the_file_and_leaves_the_record_untouched(string path, string? text, string fault)
    {
        // Saves a record with the good tables first, so that there are bytes to compare after the
        // failed start.
        DataManager.Instance.m_UserInfo.mLv = 12;
        DataManager.Instance.SaveUserInfoData();
        var before = File.ReadAllBytes(RecordPath);
        DataManager.Reset();
        if (text is null)
        {
            Tables.Texts.Remove(path);
        }
        else
        {
            Tables.Texts[path] = text;
        }

        var e = Assert.Throws<ConfigTableException>(() => DataManager.Instance);

        Assert.Contains($"resources/{path}.json", e.Message);
        Assert.Contains(fault, e.Message);
        // A failed load must not leave a half-built instance for later callers to pick up.
        Assert.False(DataManager.HasInstance);
        Assert.Equal(before, File.ReadAllBytes(RecordPath));
    }

    [Fact]
    public void Deeply_nested_text_fails_like_any_other_bad_table()
    {
        // The brackets balance, so the depth alone is at fault, and it must surface as the same
        // exception as other bad tables.
        Tables.Texts["config/level"] = new string('[', 10_000) + new string(']', 10_000);
        Assert.Contains("cannot be read", Assert.Throws<ConfigTableException>(() => DataManager.Instance).Message);
    }

    /// <summary>
    /// Both cultures write decimals with a comma, so parsing "4.99" by the current culture would
    /// not give 4.99.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Prices_read_the_same_in_every_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(4.99f, GameNumber.ParseFloat(DataManager.Instance.GetBuyInfo("1", "1003").price));
            User.mPlayerRechargeInfo.Add("4.99", 300000);
            Assert.Equal((4.99f, 30L), (User.mPlayerRechargeInfo.CurRechageData.mPrice, User.mPlayerRechargeInfo.CurRechageData.SpinNumberMax));
        }
        finally
        {
            // Put back even when an assertion fails, so that the culture does not outlast the
            // test.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
