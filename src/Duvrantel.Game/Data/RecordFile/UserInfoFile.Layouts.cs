/*
 * Describes the saved record's classes as data, one NrbfLayout per stored object with its member
 * names and kinds. The converters fetch members by these names, and Class refuses a record that
 * lacks one, so adding or renaming an entry makes files without it unreadable. NrbfWriter pairs
 * values with members by position, so code that builds an NrbfClass must list its values in the
 * order given here.
 */
using static Duvrantel.Game.Data.NrbfMember;
using P = Duvrantel.Game.Data.NrbfPrimitive;

namespace Duvrantel.Game.Data;

/// <summary>
/// The player record's file: one object graph rooted at the record, each object a class record listing its
/// fields in declaration order. Maps are stored as a pair of parallel key and value arrays, lists as arrays.
/// </summary>
internal static partial class UserInfoFile
{
    /// <summary>
    /// Class compares this with the assembly name in the class records it checks, so files stored
    /// under another name are refused.
    /// </summary>
    public const string Library = "Duvrantel.Game";

    /// <summary>
    /// The stored class name is the type's FullName, so renaming the type or moving its namespace
    /// changes what Class accepts. The balance is listed by its backing field, m_balance, and
    /// loaded through StoredBalance.
    /// </summary>
    internal static readonly NrbfLayout UserInfoLayout = new(typeof(UserInfo).FullName!,
    [
        ClassOf("mBuyTimingRewardInfo", typeof(BuyTimingRewardInfo)),
        ClassOf("mItemCollectInfo", typeof(ItemsCollectInfo)),
        ClassOf("mPiggybankinfo", typeof(PiggyBankInfo)),
        ClassOf("mTimingRewardinfo", typeof(TimingRewardInfo)),
        ClassOf("mPackPanelInfo", typeof(PackPanelInfo)),
        ClassOf("mNewPlayerInfo", typeof(NewPlayerInfo)),
        ClassOf("mPlayerRechargeInfo", typeof(PlayerRechargeInfo)),
        Of("IsBuyRemoveAd", P.Boolean),
        Of("mLv", P.Int64),
        Of("mInitialLv", P.Int64),
        Of("m_balance", P.Int64),
        Of("mInitialBalance", P.Int64),
        Of("mTotalBet", P.Int64),
        Of("mCurBet", P.Int64),
        Of("m_RoundTotalWinBalance", P.Int64),
        Of("m_curRoundTotalWinBalance", P.Int64),
        Of("InstallTime", P.DateTime),
        Of("m_SoundVolume", P.Single),
        Of("m_MusicVolume", P.Single),
        Of("LevelUpBetTime", P.Int64),
        Of("LevelUpBetTimeMax", P.Int64),
    ]);

    /// <summary>
    /// Enum members such as mType are stored as Int32 and restored by Defined, so renumbering an
    /// enum changes the meaning of existing files.
    /// </summary>
    internal static readonly NrbfLayout BuyTimingLayout = new(typeof(BuyTimingRewardInfo).FullName!,
    [
        Of("span", P.TimeSpan),
        Of("targetTime", P.DateTime),
        Of("mType", P.Int32),
    ]);

    /// <summary>
    /// Objects needs its NrbfMember prefix because UserInfoFile has a method of the same name,
    /// which hides the one from the static using. The same goes for Strings below.
    /// </summary>
    internal static readonly NrbfLayout ItemsCollectLayout = new(typeof(ItemsCollectInfo).FullName!,
    [
        Of("ScientistCollect", P.Int32),
        NrbfMember.Objects("ScientistCollectList"),
        Of("ZombiesCollect", P.Int32),
        NrbfMember.Objects("ZombiesCollectList"),
        Of("VikingCollect", P.Int32),
        NrbfMember.Objects("VikingCollectList"),
    ]);

    /// <summary>
    /// FullName joins a nested type to its owner with a plus sign, and the map names below are
    /// composed in the same way.
    /// </summary>
    internal static readonly NrbfLayout CollectDataLayout = new(typeof(ItemsCollectInfo.CollectData).FullName!,
    [
        Of("bet", P.Int64),
        Of("num", P.Int64),
    ]);

    /// <summary>
    /// equalDistributionTimeSpan is an Int64 here but a TimeSpan in TimingRewardLayout, so each
    /// converter needs the matching getter.
    /// </summary>
    internal static readonly NrbfLayout PiggyBankLayout = new(typeof(PiggyBankInfo).FullName!,
    [
        Of("mType", P.Int32),
        Of("mBankBalanceMax", P.Int64),
        Of("mCurBankBalance", P.Int64),
        Of("equalDistributionTotal", P.Int32),
        Of("equalDistributionTimeSpan", P.Int64),
        ArrayOf("targetBalanceDistributed", P.Int64),
        Of("targetBalanceDistributedIndex", P.Int32),
        Of("isBalanceMaxAssociatedUserLv", P.Boolean),
    ]);

    internal static readonly NrbfLayout TimingRewardLayout = new(typeof(TimingRewardInfo).FullName!,
    [
        Of("mBalance", P.Int64),
        Of("span", P.TimeSpan),
        Of("targetTime", P.DateTime),
        Of("equalDistributionTotal", P.Int32),
        Of("equalDistributionTimeSpan", P.TimeSpan),
        ArrayOf("targetTimeDistributed", P.TimeSpan),
        Of("targetTimeDistributedIndex", P.Int32),
        Of("mType", P.Int32),
    ]);

    /// <summary>
    /// These two class names are composed as text instead of taken from a type. They must stay
    /// equal to the names of the two map layouts that follow, since Sub checks the nested records
    /// against those.
    /// </summary>
    internal static readonly NrbfLayout PackPanelLayout = new(typeof(PackPanelInfo).FullName!,
    [
        new("StateDic", NrbfMemberKind.Class, ClassName: typeof(PackPanelInfo).FullName + "+StateMap"),
        new("IAPGoodsDic", NrbfMemberKind.Class, ClassName: typeof(PackPanelInfo).FullName + "+GoodsMap"),
    ]);

    internal static readonly NrbfLayout PackStateMapLayout = new(typeof(PackPanelInfo).FullName + "+StateMap",
    [
        NrbfMember.Strings("keys"),
        ArrayOf("values", P.Boolean),
    ]);

    /// <summary>
    /// The values are IAPGoods numbers, checked one by one when the map is filled.
    /// </summary>
    internal static readonly NrbfLayout PackGoodsMapLayout = new(typeof(PackPanelInfo).FullName + "+GoodsMap",
    [
        NrbfMember.Strings("keys"),
        ArrayOf("values", P.Int32),
    ]);

    internal static readonly NrbfLayout NewPlayerLayout = new(typeof(NewPlayerInfo).FullName!,
    [
        Of("IsNewPlayer", P.Boolean),
        Of("TotalBalanceThresholdValue", P.Int64),
        Of("mDifficultyGrade", P.Int32),
    ]);

    internal static readonly NrbfLayout RechargeLayout = new(typeof(PlayerRechargeInfo).FullName!,
    [
        new("mRechargeDic", NrbfMemberKind.Class, ClassName: typeof(PlayerRechargeInfo).FullName + "+RechargeMap"),
        Of("iKey", P.Int64),
    ]);

    /// <summary>
    /// Keys are inline numbers while values are references to RechargeDataLayout records; both
    /// arrays must have the same length.
    /// </summary>
    internal static readonly NrbfLayout RechargeMapLayout = new(typeof(PlayerRechargeInfo).FullName + "+RechargeMap",
    [
        ArrayOf("keys", P.Int64),
        NrbfMember.Objects("values"),
    ]);

    /// <summary>
    /// wList and difficultyList may both be stored as null, but never just one of them; ToWindow
    /// enforces this.
    /// </summary>
    internal static readonly NrbfLayout RechargeDataLayout = new(typeof(PlayerRechargeInfo.RechargeData).FullName!,
    [
        Of("mPrice", P.Single),
        Of("IsRechage", P.Boolean),
        Of("_spinNumber", P.Int64),
        Of("SpinNumberMax", P.Int64),
        Of("mInitialBalance", P.Int64),
        Of("ProfitMax", P.Int64),
        ArrayOf("wList", P.Int32),
        ArrayOf("difficultyList", P.Int32),
    ]);
}
