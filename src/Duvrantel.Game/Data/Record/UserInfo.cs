namespace Duvrantel.Game.Data;

/// <summary>
/// The one saved player record. Field order is the stored order; see <see cref="UserInfoFile"/>.
/// </summary>
public partial class UserInfo
{
    public const long minLv = 1;

    /// <summary>What a player's new record starts with, outside the developer tools.</summary>
    public const long PlayerStartingBalance = 100000;

    /// <summary>Starting balance of a new record.</summary>
    public static long StartingBalance => AppConst.DebugMode ? 5000000000000 : PlayerStartingBalance;

    public BuyTimingRewardInfo mBuyTimingRewardInfo;
    public ItemsCollectInfo mItemCollectInfo;
    public PiggyBankInfo mPiggybankinfo;
    public TimingRewardInfo mTimingRewardinfo;
    public PackPanelInfo mPackPanelInfo;
    public NewPlayerInfo mNewPlayerInfo;
    public PlayerRechargeInfo mPlayerRechargeInfo;
    public bool IsBuyRemoveAd;
    public long mLv { get; set; }
    public long mInitialLv;
    private long m_balance;
    public long mInitialBalance;
    public long mTotalBet;
    public long mCurBet;
    public long m_RoundTotalWinBalance { get; set; }
    public long m_curRoundTotalWinBalance { get; set; }
    public DateTime InstallTime;
    public float m_SoundVolume;
    public float m_MusicVolume;
    public long LevelUpBetTime;
    public long LevelUpBetTimeMax;

    /// <summary>A new record at the given level (the data store passes 1).</summary>
    public UserInfo(long level)
    {
        mBuyTimingRewardInfo = new BuyTimingRewardInfo();
        mItemCollectInfo = new ItemsCollectInfo();
        mPiggybankinfo = new PiggyBankInfo();
        mTimingRewardinfo = new TimingRewardInfo(level);
        mPackPanelInfo = new PackPanelInfo(["3001", "3002"], [IAPGoods.packpanel_3001, IAPGoods.packpanel_3002]);
        mNewPlayerInfo = new NewPlayerInfo(true);
        mPlayerRechargeInfo = new PlayerRechargeInfo();
        mLv = level;
        mInitialLv = level;
        m_balance = StartingBalance;
        mInitialBalance = m_balance;
        InstallTime = RecordClock.Now();
        m_SoundVolume = 1f;
        m_MusicVolume = 1f;
        LevelUpBetTimeMax = 10;
        Initialized();
    }

    /// <summary>
    /// The coin balance. Setting it plays the coin sound when it rises, saves the record and lets a machine's
    /// bar re-align; no bound is applied, callers check a spin is affordable first.
    /// </summary>
    public long m_Balances
    {
        get => m_balance;
        set
        {
            if (value > m_balance)
            {
                RecordEvents.RaiseCoinGained();
            }
            m_balance = value;
            SaveRecord();
            RecordEvents.RaiseBalanceChanged(this);
        }
    }

    /// <summary>Charges one paid spin: balance, level progress and the piggy bank's share.</summary>
    public void DeductBet()
    {
        m_Balances = m_balance - mCurBet;
        mTotalBet += mCurBet;
        LevelUpBetTime += 1;
        mPiggybankinfo.Save(mCurBet);
        SaveRecord();
    }

    /// <summary>Raises the level, pays its reward from the level table (level × 2000 without a row) and returns it.</summary>
    public long LevelUp()
    {
        mTotalBet = 0;
        LevelUpBetTime = 0;
        var row = DataManager.Instance.GetLevelInfo2(mLv);
        var reward = row is null ? mLv * 2000 : GameNumber.ParseLong(row.freeCoin);
        // The coins fly from the level badge; the reward is credited as they set off, before the level rises.
        RecordEvents.RaiseLevelRewardPaid(reward);
        RecordEvents.FlyLevelReward(() => m_Balances = m_balance + reward);
        mLv += 1;
        mTimingRewardinfo.mBalance = mLv * 500 + 10000;
        LevelUpBetTimeMax = mLv * 10;
        SaveRecord();
        return reward;
    }

    /// <summary>Round-end bookkeeping of the new-player phase and of the current purchase window.</summary>
    public void SwitchDifficultyGrade()
    {
        if (mNewPlayerInfo.IsNewPlayer)
        {
            mNewPlayerInfo.UpdateIsNewPlayer();
            return;
        }
        var history = mPlayerRechargeInfo;
        if (!history.CurRechageData.IsRechage)
        {
            return;
        }
        // The window is changed where it is stored, so the save inside the spin count already holds the new count.
        ref var window = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(history.mRechargeDic, history.iKey);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref window))
        {
            return;
        }
        window.mSpinNumber += 1;
        window.UpdateIsRechage();
    }

    /// <summary>Load-time fix-up: values that follow the level, and the round total that never outlives a run.</summary>
    public void Initialized()
    {
        m_RoundTotalWinBalance = 0;
        mTimingRewardinfo.mBalance = mLv * 500 + 10000;
        LevelUpBetTimeMax = mLv * 10;
    }

    private void SaveRecord()
    {
        if (DataManager.HasInstance && ReferenceEquals(DataManager.Instance.CurrentRecord, this))
        {
            DataManager.Instance.SaveUserInfoData();
        }
    }
}
