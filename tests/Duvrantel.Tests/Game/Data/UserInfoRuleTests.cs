/*
 * Pins down the money and timing rules of the player record: paid spins, level rewards, purchase
 * windows, the piggy bank, the two reward timers and the pack list. Each test takes `User` from a
 * fresh data store, drives it through its public calls and compares the result with worked
 * numbers, often also with the copy that `OnDisk` reads back. Time moves only when a test sets
 * `Now`, which the fixture feeds to `RecordClock`. Handlers put on the static `RecordEvents` are
 * removed in a finally block, since they would otherwise outlive the test.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Data;

[Collection("DataStore")]
public sealed class UserInfoRuleTests : DataStoreTest
{
    [Fact]
    public void A_paid_spin_charges_the_bet_feeds_the_bank_and_saves_without_a_coin_sound()
    {
        var sounds = 0;
        void Count() => sounds++;
        RecordEvents.CoinGained += Count;
        try
        {
            var user = User;
            user.m_Balances = 5000;
            user.mCurBet = 5000;
            // Drops whatever the set-up assignments raised, so the count covers the spin and what
            // follows it.
            sounds = 0;
            user.DeductBet();

            // The bet of 5,000 empties the balance, counts as one spin towards the level and puts
            // a tenth, 500, into the bank.
            Assert.Equal((0L, 5000L, 1L, 500L), (user.m_Balances, user.mTotalBet, user.LevelUpBetTime, user.mPiggybankinfo.mCurBankBalance));
            Assert.Equal(500, OnDisk().mPiggybankinfo.mCurBankBalance);
            // Setting zero over zero must stay silent; the step from 0 to 1 below is a gain and
            // raises the event once.
            user.m_Balances = 0;
            Assert.Equal(0, sounds);
            user.m_Balances = 1;
            Assert.Equal(1, sounds);
        }
        finally
        {
            RecordEvents.CoinGained -= Count;
        }
    }

    /// <summary>
    /// The first table has a row for level 3 and pays its 30,000. The second has no such row, so
    /// the reward falls back to 3 * 2000 = 6000.
    /// </summary>
    [Theory]
    [InlineData("""[{"ID":"3","level":"3","freeCoin":"30000"}]""", 30000)]
    [InlineData("""[{"ID":"1","level":"1","freeCoin":"5"}]""", 6000)]
    public void Level_up_pays_the_tables_reward_or_level_times_2000(string levels, long reward)
    {
        // The table is swapped before `User` first reaches for the data store, so the test's rows
        // are in place whenever they get read.
        Tables.Texts["config/level"] = levels;
        var user = User;
        user.mLv = 3;
        user.mTotalBet = 999;
        user.LevelUpBetTime = 30;
        long? told = null;
        void Tell(long r) => told = r;
        RecordEvents.LevelRewardPaid += Tell;
        try
        {
            Assert.Equal(reward, user.LevelUp());
        }
        finally
        {
            RecordEvents.LevelRewardPaid -= Tell;
        }
        Assert.Equal(reward, told);
        Assert.Equal((4L, 0L, 0L, 40L, 12000L), (user.mLv, user.mTotalBet, user.LevelUpBetTime, user.LevelUpBetTimeMax, user.mTimingRewardinfo.mBalance));
        // The record starts with 100,000 coins, so the stored balance is that plus the reward.
        Assert.Equal((100000 + reward, 4L), (OnDisk().m_Balances, OnDisk().mLv));
    }

    /// <summary>
    /// Prices fall into three tiers, and 14.99 and 44.99 show that the lower two reach beyond their
    /// first price. For 4.99 the profit limit is (300,000 + 500,000) / 2 * 10 = 4,000,000; for
    /// 19.99 it is (1,000,000 + 500,000) / 2 * 20 = 15,000,000.
    /// </summary>
    [Theory]
    [InlineData("4.99", 300000, 30, new[] { 50, 30, 20 }, 10)]
    [InlineData("14.99", 300000, 30, new[] { 50, 30, 20 }, 10)]
    [InlineData("19.99", 1000000, 40, new[] { 70, 20, 10 }, 20)]
    [InlineData("44.99", 1000000, 40, new[] { 70, 20, 10 }, 20)]
    [InlineData("99.99", 5000000, 50, new[] { 100, 0, 0 }, 30)]
    public void A_purchase_opens_a_window_by_price(string price, long coins, long spins, int[] weights, long profitTimes)
    {
        var history = User.mPlayerRechargeInfo;
        history.Add(price, coins);
        var window = history.CurRechageData;

        Assert.Equal((0L, true, spins, (coins + 500000) / 2 * profitTimes, 100000L), (history.iKey, window.IsRechage, window.SpinNumberMax, window.ProfitMax, window.mInitialBalance));
        Assert.Equal(weights, window.wList);
        Assert.Equal([SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard], window.difficultyList);
    }

    [Fact]
    public void A_free_or_unreadable_price_opens_no_window()
    {
        var history = User.mPlayerRechargeInfo;
        // A free purchase still takes key 0, but its entry is not an open window.
        history.Add("0", 1000);
        Assert.Equal(0, history.iKey);
        Assert.False(history.CurRechageData.IsRechage);
        // The parse error must come before the key moves, or the history would point at an entry
        // that was never filled.
        Assert.Throws<FormatException>(() => history.Add("cheap", 1000));
        Assert.Equal(0, history.iKey);
    }

    [Fact]
    public void The_window_ends_on_its_last_spin_and_the_file_shows_it()
    {
        var user = User;
        // Window spins are not counted during the new-player phase, so it has to be over before
        // the loop starts.
        user.mNewPlayerInfo.IsNewPlayer = false;
        user.mPlayerRechargeInfo.Add("4.99", 300000);
        // The 4.99 window lasts 30 spins: 29 calls leave it open, and the next one closes it and
        // saves.
        for (var i = 0; i < 29; i++)
        {
            user.SwitchDifficultyGrade();
        }
        Assert.True(user.mPlayerRechargeInfo.CurRechageData.IsRechage);
        user.SwitchDifficultyGrade();

        var stored = OnDisk().mPlayerRechargeInfo.mRechargeDic[0];
        Assert.Equal((30L, false), (stored.mSpinNumber, stored.IsRechage));
        Assert.False(user.mPlayerRechargeInfo.CurRechageData.IsRechage);
    }

    [Fact]
    public void A_new_player_leaves_the_purchase_history_alone_until_the_phase_ends()
    {
        var user = User;
        user.mPlayerRechargeInfo.Add("4.99", 300000);
        user.SwitchDifficultyGrade();
        Assert.Equal(0, user.mPlayerRechargeInfo.CurRechageData.mSpinNumber);

        // The phase ends at a balance of 120,000, so one coin less keeps the player in it.
        user.StoredBalanceForTest(119999);
        user.SwitchDifficultyGrade();
        Assert.True(user.mNewPlayerInfo.IsNewPlayer);
        user.StoredBalanceForTest(120000);
        user.SwitchDifficultyGrade();
        Assert.False(user.mNewPlayerInfo.IsNewPlayer);
    }

    [Fact]
    public void The_piggy_bank_fills_in_stages_up_to_its_capacity_and_empties_when_bought()
    {
        var bank = User.mPiggybankinfo;
        // A tenth of 100 is 10, and 59,990 + 10 lands exactly on the first stage, index 0. Saving
        // 9 then adds nothing, because 9 / 10 is 0 in whole numbers.
        bank.mCurBankBalance = 59990;
        bank.Save(100);
        Assert.Equal((60000L, 0), (bank.mCurBankBalance, bank.targetBalanceDistributedIndex));
        bank.Save(9);
        Assert.Equal(60000, bank.mCurBankBalance);

        bank.mCurBankBalance = 299000;
        // 299,000 + 2,000 would be 301,000, so the bank stops at 300,000, its last stage, index 4,
        // and later saves change nothing.
        bank.Save(20000);
        Assert.Equal((300000L, PiggyBankInfo.piggyType.Full, 4), (bank.mCurBankBalance, bank.mType, bank.targetBalanceDistributedIndex));
        bank.Save(20000);
        Assert.Equal(300000, bank.mCurBankBalance);

        Assert.Equal(300000, bank.Get());
        // Emptying also sets the index back to -1, meaning that no stage is reached; 0 would stand
        // for the first stage.
        Assert.Equal((0L, PiggyBankInfo.piggyType.NotFull, -1), (bank.mCurBankBalance, bank.mType, bank.targetBalanceDistributedIndex));
        Assert.Equal(0, OnDisk().mPiggybankinfo.mCurBankBalance);
    }

    [Fact]
    public void The_hourly_timer_passes_one_mark_per_read_and_finishes_lazily()
    {
        var timer = User.mTimingRewardinfo;
        Assert.Equal(TimeSpan.FromMinutes(12), timer.equalDistributionTimeSpan);
        Assert.Equal([48, 36, 24, 12, 0], timer.targetTimeDistributed.Select(t => (int)t.TotalMinutes));
        var start = Now;
        var saves = 0;
        timer.OnStartTimingReward(() => saves++);
        // Starting a timer that already runs is ignored, so its callback does not fire and one
        // save is counted.
        timer.OnStartTimingReward(() => saves++);
        Assert.Equal(1, saves);

        Now = start.AddMinutes(40);
        // Reading `mCurTime` has a side effect: it moves the index on by at most one mark. After
        // 40 minutes 20 are left, so the marks at 48, 36 and 24 are passed one read at a time, and
        // the index rests at 3, the 12-minute mark still ahead.
        var marks = Enumerable.Range(0, 10).Select(read => { _ = timer.mCurTime; return timer.targetTimeDistributedIndex; }).ToArray();
        Assert.Equal([1, 2, 3, 3, 3, 3, 3, 3, 3, 3], marks);

        // 47 minutes and 59.5 seconds are left, and the text drops the half second instead of
        // rounding up.
        Now = start.AddMinutes(12).AddSeconds(0.5);
        Assert.Equal("00,47,59", timer.mCurTimeString);
        Now = Now.AddHours(2);
        Assert.Equal("00,00,00", timer.mCurTimeString);
        Assert.Equal(TimingRewardInfo.TimerType.complete, timer.mType);
    }

    [Fact]
    public void The_lucky_window_reads_24_hours_while_idle_and_multiplies_by_2_or_3()
    {
        var lucky = User.mBuyTimingRewardInfo;
        Assert.Equal("24:00:00", lucky.mCurTimeString);
        lucky.OnStartTimingReward(null);
        Now = Now.AddHours(1).AddSeconds(1);
        Assert.Equal("22:59:59", lucky.mCurTimeString);
        Now = Now.AddDays(1);
        // This read finds the window expired and gives zero; the text read after it shows the idle
        // 24 hours again.
        Assert.Equal(TimeSpan.Zero, lucky.mCurTime);
        Assert.Equal("24:00:00", lucky.mCurTimeString);

        // The multiplier comes from the game's seeded draws: the same seed gives the same run of 2s and 3s.
        long[] Mults(int seed)
        {
            RandomHelper.Reseed(seed);
            // Each read of `mMult` makes a new draw, so code that needs one multiplier must read
            // it once and keep it.
            return [.. Enumerable.Range(0, 40).Select(_ => lucky.mMult)];
        }
        var first = Mults(3);
        Assert.Equal([2L, 3L], first.Distinct().Order());
        Assert.Equal(first, Mults(3));
    }

    [Fact]
    public void An_unknown_pack_is_added_and_listed_while_not_bought()
    {
        var packs = User.mPackPanelInfo;
        packs.Save("3001", true);
        packs.Save("3003", false);
        // 3002 is listed without being saved here, so it is there from the start, while 3003 is
        // added by `Save`. `GetIAPGoods` returns 3002 alone, although both count as not bought.
        Assert.Equal(["3002", "3003"], packs.GetBuyIDs());
        Assert.Equal([IAPGoods.packpanel_3002], packs.GetIAPGoods());
        Assert.Equal(2, packs.GetFalseNumber());
    }
}

internal static class UserInfoTestExtensions
{
    public static void StoredBalanceForTest(this UserInfo user, long balance) => user.StoredBalance = balance;
}
