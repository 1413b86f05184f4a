/*
 * Rebuilds a UserInfo from the bytes of a saved file. Read limits the size, decodes the bytes into
 * generic records and passes the root to ToUser, which calls one converter for each nested object.
 * The converters fetch members by name and run them through the shared checks, and some limits
 * depend on values read earlier in the same object, so their order matters. Any failure abandons
 * the whole record; nothing is repaired or partly returned.
 */
using System.Formats.Nrbf;

namespace Duvrantel.Game.Data;

internal static partial class UserInfoFile
{
    /// <summary>Larger files are not a player record.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    /// <summary>Most entries a stored list or map may hold.</summary>
    public const int MaxEntries = 100_000;

    /// <summary>Highest level a stored record may hold.</summary>
    public const long MaxLevel = 1_000_000;

    /// <summary>
    /// Cap for the short lists: stage and mark counts, pack maps, and the weights and grades of a
    /// purchase window.
    /// </summary>
    private const int MaxSmallList = 64;

    /// <summary>
    /// Reads a record written by <see cref="Write"/>. Only the record's own classes are accepted, every size is
    /// bounded and every value checked; anything else is reported as unreadable.
    /// </summary>
    /// <exception cref="RecordUnreadableException">The bytes do not hold a valid player record.</exception>
    public static UserInfo Read(ReadOnlyMemory<byte> bytes)
    {
        // Checked before the bytes are copied and decoded. A file of exactly 4,194,304 bytes still
        // passes.
        if (bytes.Length > MaxFileBytes)
        {
            throw new RecordUnreadableException($"the file holds {bytes.Length} bytes, more than a record can");
        }
        try
        {
            using var stream = new MemoryStream(bytes.ToArray(), writable: false);
            // Decoding yields records only and loads none of the types they name, so real objects
            // are created solely by the converters. MaxNodes limits how complex a type name may
            // be.
            var root = NrbfDecoder.Decode(stream, new PayloadOptions { TypeNameParseOptions = new() { MaxNodes = 8 } }, leaveOpen: false);
            return ToUser(Class(root, UserInfoLayout));
        }
        catch (RecordUnreadableException)
        {
            // Already carries a precise message, so it is passed on instead of being wrapped by
            // the general handler below.
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException and not StackOverflowException)
        {
            // Decoder errors and getters that meet a wrong member type end up here, so callers see
            // one exception type for bad content. The cause is kept as the inner exception.
            throw new RecordUnreadableException(e.Message, e);
        }
    }

    private static UserInfo ToUser(ClassRecord r)
    {
        // The constructor first fills in a new level 1 record, then the initializer replaces those
        // defaults with stored values. The balance goes through StoredBalance because the
        // m_Balances setter would raise events during loading.
        var u = new UserInfo(1)
        {
            mBuyTimingRewardInfo = ToBuyTiming(Sub(r, "mBuyTimingRewardInfo", BuyTimingLayout)),
            mItemCollectInfo = ToItemsCollect(Sub(r, "mItemCollectInfo", ItemsCollectLayout)),
            mPiggybankinfo = ToPiggyBank(Sub(r, "mPiggybankinfo", PiggyBankLayout)),
            mTimingRewardinfo = ToTimingReward(Sub(r, "mTimingRewardinfo", TimingRewardLayout)),
            mPackPanelInfo = ToPackPanel(Sub(r, "mPackPanelInfo", PackPanelLayout)),
            mNewPlayerInfo = ToNewPlayer(Sub(r, "mNewPlayerInfo", NewPlayerLayout)),
            mPlayerRechargeInfo = ToRecharge(Sub(r, "mPlayerRechargeInfo", RechargeLayout)),
            IsBuyRemoveAd = r.GetBoolean("IsBuyRemoveAd"),
            mLv = InRange(r.GetInt64("mLv"), UserInfo.minLv, MaxLevel, "mLv"),
            mInitialLv = InRange(r.GetInt64("mInitialLv"), UserInfo.minLv, MaxLevel, "mInitialLv"),
            StoredBalance = NotNegative(r.GetInt64("m_balance"), "m_balance"),
            mInitialBalance = NotNegative(r.GetInt64("mInitialBalance"), "mInitialBalance"),
            mTotalBet = NotNegative(r.GetInt64("mTotalBet"), "mTotalBet"),
            mCurBet = NotNegative(r.GetInt64("mCurBet"), "mCurBet"),
            m_RoundTotalWinBalance = NotNegative(r.GetInt64("m_RoundTotalWinBalance"), "m_RoundTotalWinBalance"),
            m_curRoundTotalWinBalance = NotNegative(r.GetInt64("m_curRoundTotalWinBalance"), "m_curRoundTotalWinBalance"),
            InstallTime = r.GetDateTime("InstallTime"),
            m_SoundVolume = Volume(r.GetSingle("m_SoundVolume"), "m_SoundVolume"),
            m_MusicVolume = Volume(r.GetSingle("m_MusicVolume"), "m_MusicVolume"),
            LevelUpBetTime = NotNegative(r.GetInt64("LevelUpBetTime"), "LevelUpBetTime"),
            LevelUpBetTimeMax = NotNegative(r.GetInt64("LevelUpBetTimeMax"), "LevelUpBetTimeMax"),
        };
        return u;
    }

    /// <summary>
    /// Both ends of the range count, so a span of zero and one of exactly seven days are accepted.
    /// </summary>
    private static BuyTimingRewardInfo ToBuyTiming(ClassRecord r) => new()
    {
        span = InRange(r.GetTimeSpan("span"), TimeSpan.Zero, TimeSpan.FromDays(7), "span"),
        targetTime = r.GetDateTime("targetTime"),
        mType = Defined<BuyTimingRewardInfo.TimerType>(r.GetInt32("mType"), "mType"),
    };

    /// <summary>
    /// The checks work on long. Each number starts as an int and comes back unchanged, so the casts
    /// to int cannot overflow.
    /// </summary>
    private static ItemsCollectInfo ToItemsCollect(ClassRecord r) => new()
    {
        ScientistCollect = (int)NotNegative(r.GetInt32("ScientistCollect"), "ScientistCollect"),
        ScientistCollectList = ToCollected(r, "ScientistCollectList"),
        ZombiesCollect = (int)NotNegative(r.GetInt32("ZombiesCollect"), "ZombiesCollect"),
        ZombiesCollectList = ToCollected(r, "ZombiesCollectList"),
        VikingCollect = (int)NotNegative(r.GetInt32("VikingCollect"), "VikingCollect"),
        VikingCollectList = ToCollected(r, "VikingCollectList"),
    };

    private static List<ItemsCollectInfo.CollectData> ToCollected(ClassRecord r, string name)
    {
        // Objects has capped the length by the time it is used as the list's capacity.
        var items = Objects(r, name, MaxEntries);
        var list = new List<ItemsCollectInfo.CollectData>(items.Length);
        foreach (var item in items)
        {
            // A null entry fails the whole record instead of being skipped, so the list keeps its
            // stored length and order.
            var c = Class(item ?? throw Bad($"{name} holds a missing entry"), CollectDataLayout);
            list.Add(new ItemsCollectInfo.CollectData(c.GetInt64("bet"), c.GetInt64("num")));
        }
        return list;
    }

    private static PiggyBankInfo ToPiggyBank(ClassRecord r)
    {
        // The maximum and the stage count are read first because the checks after the initializer
        // use them as limits.
        var p = new PiggyBankInfo
        {
            mType = Defined<PiggyBankInfo.piggyType>(r.GetInt32("mType"), "mType"),
            mBankBalanceMax = InRange(r.GetInt64("mBankBalanceMax"), 1, long.MaxValue, "mBankBalanceMax"),
            equalDistributionTotal = (int)InRange(r.GetInt32("equalDistributionTotal"), 1, MaxSmallList, "equalDistributionTotal"),
            equalDistributionTimeSpan = NotNegative(r.GetInt64("equalDistributionTimeSpan"), "equalDistributionTimeSpan"),
            isBalanceMaxAssociatedUserLv = r.GetBoolean("isBalanceMaxAssociatedUserLv"),
        };
        // The upper limit is the maximum just read: with mBankBalanceMax at 5000, a stored 5001 is
        // refused.
        p.mCurBankBalance = InRange(r.GetInt64("mCurBankBalance"), 0, p.mBankBalanceMax, "mCurBankBalance");
        p.targetBalanceDistributed = Primitives<long>(r, "targetBalanceDistributed", p.equalDistributionTotal);
        // Primitives has already refused an array longer than the stage count, so this catches the
        // shorter ones.
        if (p.targetBalanceDistributed.Length != p.equalDistributionTotal)
        {
            throw Bad("the piggy bank's stage marks do not match its stage count");
        }
        // Ranges from -1 to the last stage; with 4 stages, -1 to 3 is accepted. The reward timer's
        // index below has different limits.
        p.targetBalanceDistributedIndex = (int)InRange(r.GetInt32("targetBalanceDistributedIndex"), -1, p.equalDistributionTotal - 1, "targetBalanceDistributedIndex");
        return p;
    }

    private static TimingRewardInfo ToTimingReward(ClassRecord r)
    {
        // The 1 is only a level for the constructor to work with. The members set here and below
        // replace what it derived from that level.
        var t = new TimingRewardInfo(1)
        {
            mBalance = r.GetInt64("mBalance"),
            span = InRange(r.GetTimeSpan("span"), TimeSpan.Zero, TimeSpan.FromDays(1), "span"),
            targetTime = r.GetDateTime("targetTime"),
            equalDistributionTotal = (int)InRange(r.GetInt32("equalDistributionTotal"), 1, MaxSmallList, "equalDistributionTotal"),
            equalDistributionTimeSpan = InRange(r.GetTimeSpan("equalDistributionTimeSpan"), TimeSpan.Zero, TimeSpan.FromDays(1), "equalDistributionTimeSpan"),
            mType = Defined<TimingRewardInfo.TimerType>(r.GetInt32("mType"), "mType"),
        };
        // The mark count, at most 64, serves as the cap, and the comparison after it then demands
        // an exact match.
        t.targetTimeDistributed = Primitives<TimeSpan>(r, "targetTimeDistributed", t.equalDistributionTotal);
        if (t.targetTimeDistributed.Length != t.equalDistributionTotal)
        {
            throw Bad("the reward timer's marks do not match its mark count");
        }
        // Unlike the piggy bank's index, this one starts at 0 and may equal the count: with 4
        // marks, 0 to 4 is accepted, so 4 lies one past the last mark.
        t.targetTimeDistributedIndex = (int)InRange(r.GetInt32("targetTimeDistributedIndex"), 0, t.equalDistributionTotal, "targetTimeDistributedIndex");
        return t;
    }

    private static PackPanelInfo ToPackPanel(ClassRecord r)
    {
        // Created without packs, because FillMap would report a stored key that is already present
        // as a duplicate.
        var p = new PackPanelInfo([], []);
        var states = Sub(r, "StateDic", PackStateMapLayout);
        var stateKeys = Strings(states, "keys", MaxSmallList);
        var stateValues = Primitives<bool>(states, "values", MaxSmallList);
        FillMap(p.StateDic, stateKeys, stateValues, v => v, "StateDic");
        var goods = Sub(r, "IAPGoodsDic", PackGoodsMapLayout);
        var goodsKeys = Strings(goods, "keys", MaxSmallList);
        var goodsValues = Primitives<int>(goods, "values", MaxSmallList);
        // Each number must be a declared IAPGoods value; a single unknown one makes the record
        // unreadable.
        FillMap(p.IAPGoodsDic, goodsKeys, goodsValues, v => Defined<IAPGoods>(v, "IAPGoodsDic"), "IAPGoodsDic");
        return p;
    }

    /// <summary>
    /// The flag goes in through the constructor, and the initializer runs afterwards, so the stored
    /// threshold and grade replace whatever the constructor chose.
    /// </summary>
    private static NewPlayerInfo ToNewPlayer(ClassRecord r) => new(r.GetBoolean("IsNewPlayer"))
    {
        TotalBalanceThresholdValue = NotNegative(r.GetInt64("TotalBalanceThresholdValue"), "TotalBalanceThresholdValue"),
        mDifficultyGrade = Defined<SlotDifficultyGrade>(r.GetInt32("mDifficultyGrade"), "mDifficultyGrade"),
    };

    private static PlayerRechargeInfo ToRecharge(ClassRecord r)
    {
        // The key may be as low as -1. It is not compared with the map's keys here;
        // SwitchDifficultyGrade copes with a key that has no window by doing nothing.
        var history = new PlayerRechargeInfo { iKey = InRange(r.GetInt64("iKey"), -1, long.MaxValue, "iKey") };
        var map = Sub(r, "mRechargeDic", RechargeMapLayout);
        var keys = Primitives<long>(map, "keys", MaxEntries);
        var values = Objects(map, "values", MaxEntries);
        // FillMap compares the two lengths before it converts anything, then calls the lambda once
        // per entry. A null window or one of the wrong class therefore stops the fill at that
        // entry.
        FillMap(history.mRechargeDic, keys, values, v => ToWindow(Class(v ?? throw Bad("a purchase window is missing"), RechargeDataLayout)), "mRechargeDic");
        return history;
    }

    private static PlayerRechargeInfo.RechargeData ToWindow(ClassRecord r)
    {
        // The count is stored in _spinNumber directly, not through mSpinNumber, which
        // SwitchDifficultyGrade raises during play.
        var w = new PlayerRechargeInfo.RechargeData
        {
            mPrice = r.GetSingle("mPrice"),
            IsRechage = r.GetBoolean("IsRechage"),
            _spinNumber = NotNegative(r.GetInt64("_spinNumber"), "_spinNumber"),
            SpinNumberMax = NotNegative(r.GetInt64("SpinNumberMax"), "SpinNumberMax"),
            mInitialBalance = NotNegative(r.GetInt64("mInitialBalance"), "mInitialBalance"),
            ProfitMax = NotNegative(r.GetInt64("ProfitMax"), "ProfitMax"),
        };
        // The finite test is needed for NaN, since comparing NaN with zero is false and would let
        // it through.
        if (!float.IsFinite(w.mPrice) || w.mPrice < 0)
        {
            throw Bad($"a purchase window has the price {w.mPrice}");
        }
        var weights = OptionalPrimitives<int>(r, "wList", MaxSmallList);
        var grades = OptionalPrimitives<int>(r, "difficultyList", MaxSmallList);
        // Weights and grades belong together by index, so both are absent or both have the same
        // length. Three weights with two grades fail, and so does a null list beside an empty one.
        // The null comparison comes first, which makes reading grades.Length valid.
        if ((weights is null) != (grades is null) || (weights is not null && weights.Length != grades!.Length))
        {
            throw Bad("a purchase window's weights and grades do not match");
        }
        // With both lists absent, the window keeps what its constructor set for them.
        if (weights is not null)
        {
            w.wList = [.. weights.Select(x => (int)NotNegative(x, "wList"))];
            w.difficultyList = [.. grades!.Select(g => Defined<SlotDifficultyGrade>(g, "difficultyList"))];
        }
        return w;
    }
}
