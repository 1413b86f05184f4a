using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

/// <summary>The purchase history: one difficulty window per purchase; the latest one steers the grade.</summary>
public class PlayerRechargeInfo
{
    public Dictionary<long, RechargeData> mRechargeDic = [];
    public long iKey = -1;

    // The tier bounds are the single-precision values of the prices.
    private const float LowTierMax = 14.99f;
    private const float MidTierMax = 44.99f;

    /// <summary>Records a purchase and opens its window; the price is read invariantly.</summary>
    /// <exception cref="FormatException">The price is not a number; the history is unchanged.</exception>
    public void Add(string price, long payCoins)
    {
        var p = GameNumber.ParseFloat(price);
        iKey += 1;
        var c = (payCoins + 500000) / 2;
        RechargeData window;
        if (p <= 0)
        {
            window = default;
        }
        else if (p <= LowTierMax)
        {
            window = new RechargeData(p, 30, c * 10, Weights(50, 30, 20));
        }
        else if (p <= MidTierMax)
        {
            window = new RechargeData(p, 40, c * 20, Weights(70, 20, 10));
        }
        else
        {
            window = new RechargeData(p, 50, c * 30, Weights(100, 0, 0));
        }
        mRechargeDic[iKey] = window;
    }

    /// <summary>A copy of the latest window; an inactive all-zero window when there is none.</summary>
    public RechargeData CurRechageData
        => iKey >= 0 && iKey < mRechargeDic.Count && mRechargeDic.TryGetValue(iKey, out var data) ? data : default;

    private static OrderedDictionary<SlotDifficultyGrade, int> Weights(int easy, int normal, int hard) => new()
    {
        [SlotDifficultyGrade.easy] = easy,
        [SlotDifficultyGrade.normal] = normal,
        [SlotDifficultyGrade.hard] = hard,
    };

    /// <summary>One purchase window: active until a spin count or a profit is reached.</summary>
    public struct RechargeData
    {
        public float mPrice { get; set; }
        public bool IsRechage { get; set; }
        public long _spinNumber;
        public long SpinNumberMax;
        public long mInitialBalance;
        public long ProfitMax;
        public List<int>? wList;
        public List<SlotDifficultyGrade>? difficultyList;

        /// <summary>An active window that starts at the player's current balance.</summary>
        public RechargeData(float price, long spinNumMax, long ProfitMax, IEnumerable<KeyValuePair<SlotDifficultyGrade, int>> weights)
        {
            mPrice = price;
            IsRechage = true;
            _spinNumber = 0;
            SpinNumberMax = spinNumMax;
            mInitialBalance = DataManager.Instance.m_UserInfo.m_Balances;
            this.ProfitMax = ProfitMax;
            wList = [];
            difficultyList = [];
            foreach (var (grade, weight) in weights)
            {
                difficultyList.Add(grade);
                wList.Add(weight);
            }
        }

        /// <summary>Rounds counted; setting it while active ends the window at its maximum and saves the record.</summary>
        public long mSpinNumber
        {
            readonly get => _spinNumber;
            set
            {
                if (!IsRechage)
                {
                    return;
                }
                _spinNumber = value;
                if (_spinNumber >= SpinNumberMax)
                {
                    IsRechage = false;
                }
                DataManager.Instance.SaveUserInfoData();
            }
        }

        /// <summary>Ends an active window once the balance has gained its profit over the starting balance.</summary>
        public void UpdateIsRechage()
        {
            if (IsRechage && DataManager.Instance.m_UserInfo.m_Balances - mInitialBalance >= ProfitMax)
            {
                IsRechage = false;
            }
        }

        /// <summary>A fresh weighted draw of the window's grades at every read.</summary>
        public readonly SlotDifficultyGrade mDifficultyGrade
        {
            get
            {
                if (wList is not { Count: > 0 } || difficultyList is null)
                {
                    return SlotDifficultyGrade.easy;
                }
                var index = RandomHelper.RandomByWeight(wList, []);
                return index >= 0 && index < difficultyList.Count ? difficultyList[index] : SlotDifficultyGrade.easy;
            }
        }
    }
}
