/*
 * Turns a player's in-memory record into a tree of NRBF nodes and hands that tree to the stream
 * writer. Each helper converts one kind of sub-record by pairing a layout with its values in
 * order, and ToGraph joins the results with the top-level scalars. The tree is built in full
 * before the writer is called, so an exception during conversion leaves the stream untouched.
 */
namespace Duvrantel.Game.Data;

internal static partial class UserInfoFile
{
    /// <summary>Writes the whole record as one object graph.</summary>
    public static void Write(Stream stream, UserInfo user) => NrbfWriter.Write(stream, ToGraph(user), Library);

    /// <summary>
    /// Values carry no names, so position alone ties each one to its member in UserInfoLayout: the
    /// seven sub-records first, then the scalars. Adding, dropping or moving an argument needs the
    /// same change in the layout, or values land under the wrong member.
    /// </summary>
    internal static NrbfClass ToGraph(UserInfo u) => new(UserInfoLayout,
        BuyTiming(u.mBuyTimingRewardInfo),
        ItemsCollect(u.mItemCollectInfo),
        PiggyBank(u.mPiggybankinfo),
        TimingReward(u.mTimingRewardinfo),
        PackPanel(u.mPackPanelInfo),
        NewPlayer(u.mNewPlayerInfo),
        Recharge(u.mPlayerRechargeInfo),
        u.IsBuyRemoveAd,
        u.mLv,
        u.mInitialLv,
        u.StoredBalance,
        u.mInitialBalance,
        u.mTotalBet,
        u.mCurBet,
        u.m_RoundTotalWinBalance,
        u.m_curRoundTotalWinBalance,
        u.InstallTime,
        u.m_SoundVolume,
        u.m_MusicVolume,
        u.LevelUpBetTime,
        u.LevelUpBetTimeMax);

    private static NrbfClass BuyTiming(BuyTimingRewardInfo b) => new(BuyTimingLayout, b.span, b.targetTime, (int)b.mType);

    private static NrbfClass ItemsCollect(ItemsCollectInfo c) => new(ItemsCollectLayout,
        c.ScientistCollect, Collected(c.ScientistCollectList),
        c.ZombiesCollect, Collected(c.ZombiesCollectList),
        c.VikingCollect, Collected(c.VikingCollectList));

    /// <summary>
    /// A null list stays null while an empty one becomes a zero-length array, so the two remain
    /// distinct in the graph.
    /// </summary>
    private static NrbfObjectArray? Collected(List<ItemsCollectInfo.CollectData>? list)
        => list is null ? null : new([.. list.Select(d => new NrbfClass(CollectDataLayout, d.bet, d.num))]);

    private static NrbfClass PiggyBank(PiggyBankInfo p) => new(PiggyBankLayout,
        (int)p.mType, p.mBankBalanceMax, p.mCurBankBalance, p.equalDistributionTotal, p.equalDistributionTimeSpan,
        new NrbfPrimitiveArray(NrbfPrimitive.Int64, p.targetBalanceDistributed),
        p.targetBalanceDistributedIndex, p.isBalanceMaxAssociatedUserLv);

    private static NrbfClass TimingReward(TimingRewardInfo t) => new(TimingRewardLayout,
        t.mBalance, t.span, t.targetTime, t.equalDistributionTotal, t.equalDistributionTimeSpan,
        new NrbfPrimitiveArray(NrbfPrimitive.TimeSpan, t.targetTimeDistributed),
        t.targetTimeDistributedIndex, (int)t.mType);

    /// <summary>
    /// Each dictionary is split into two parallel arrays, where key i belongs to value i. The
    /// pairing rests on keys and values enumerating in the same order, so the dictionary must not
    /// change between the two reads.
    /// </summary>
    private static NrbfClass PackPanel(PackPanelInfo p) => new(PackPanelLayout,
        new NrbfClass(PackStateMapLayout,
            new NrbfStringArray([.. p.StateDic.Keys]),
            new NrbfPrimitiveArray(NrbfPrimitive.Boolean, p.StateDic.Values.ToArray())),
        new NrbfClass(PackGoodsMapLayout,
            new NrbfStringArray([.. p.IAPGoodsDic.Keys]),
            new NrbfPrimitiveArray(NrbfPrimitive.Int32, p.IAPGoodsDic.Values.Select(g => (int)g).ToArray())));

    private static NrbfClass NewPlayer(NewPlayerInfo n) => new(NewPlayerLayout,
        n.IsNewPlayer, n.TotalBalanceThresholdValue, (int)n.mDifficultyGrade);

    /// <summary>
    /// Pairs by position as well: the third Int64 key belongs to the third node made by Window.
    /// </summary>
    private static NrbfClass Recharge(PlayerRechargeInfo r) => new(RechargeLayout,
        new NrbfClass(RechargeMapLayout,
            new NrbfPrimitiveArray(NrbfPrimitive.Int64, r.mRechargeDic.Keys.ToArray()),
            new NrbfObjectArray([.. r.mRechargeDic.Values.Select(Window)])),
        r.iKey);

    private static NrbfClass Window(PlayerRechargeInfo.RechargeData w) => new(RechargeDataLayout,
        w.mPrice, w.IsRechage, w._spinNumber, w.SpinNumberMax, w.mInitialBalance, w.ProfitMax,
        w.wList is null ? null : new NrbfPrimitiveArray(NrbfPrimitive.Int32, w.wList.ToArray()),
        w.difficultyList is null ? null : new NrbfPrimitiveArray(NrbfPrimitive.Int32, w.difficultyList.Select(g => (int)g).ToArray()));
}
