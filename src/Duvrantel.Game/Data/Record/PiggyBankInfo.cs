namespace Duvrantel.Game.Data;

/// <summary>The piggy bank: a tenth of every paid bet, up to its capacity, sold as one purchase.</summary>
public class PiggyBankInfo
{
    public piggyType mType { get; set; } = piggyType.NotFull;
    public long mBankBalanceMax { get; set; } = 300000;
    public const float multValue = 0.1f;
    public long mCurBankBalance { get; set; }
    public int equalDistributionTotal = 5;
    public long equalDistributionTimeSpan = 60000;
    public long[] targetBalanceDistributed;
    public int targetBalanceDistributedIndex { get; set; } = -1;
    public bool isBalanceMaxAssociatedUserLv;

    public PiggyBankInfo()
    {
        targetBalanceDistributed = new long[equalDistributionTotal];
        for (var i = 0; i < equalDistributionTotal; i++)
        {
            targetBalanceDistributed[i] = equalDistributionTimeSpan * (i + 1);
        }
    }

    /// <summary>Adds the bank's share of a paid bet; the caller saves the record.</summary>
    public void Save(long bet)
    {
        if (mType == piggyType.Full)
        {
            return;
        }
        var share = (long)(float)((float)bet * multValue);
        if (mCurBankBalance + share < mBankBalanceMax)
        {
            mCurBankBalance += share;
        }
        else
        {
            mCurBankBalance = mBankBalanceMax;
            mType = piggyType.Full;
        }
        for (var i = 0; i < equalDistributionTotal && i < targetBalanceDistributed.Length; i++)
        {
            if (mCurBankBalance >= targetBalanceDistributed[i])
            {
                targetBalanceDistributedIndex = i;
            }
        }
    }

    /// <summary>Empties the bank, saves the record and returns the coins it held.</summary>
    public long Get()
    {
        var coins = mCurBankBalance;
        mCurBankBalance = 0;
        mType = piggyType.NotFull;
        targetBalanceDistributedIndex = -1;
        DataManager.Instance.SaveUserInfoData();
        return coins;
    }

    /// <summary>The capacity does not follow the player's level.</summary>
    public void UpdateBalanceMax(long value)
    {
        _ = value;
    }

    public enum piggyType
    {
        NotFull = 0,
        Full = 1,
    }
}
