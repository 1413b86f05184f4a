namespace Duvrantel.Game.Data;

/// <summary>The new-player phase: every round is played at one grade until the player's gain passes a threshold.</summary>
public class NewPlayerInfo
{
    public bool IsNewPlayer { get; set; }
    public long TotalBalanceThresholdValue { get; set; }
    public SlotDifficultyGrade mDifficultyGrade { get; set; }

    public NewPlayerInfo(bool isnewPlayer)
    {
        IsNewPlayer = isnewPlayer;
        TotalBalanceThresholdValue = 20000;
        mDifficultyGrade = SlotDifficultyGrade.easy;
    }

    /// <summary>Ends the phase once the balance has gained the threshold over the starting balance.</summary>
    public void UpdateIsNewPlayer()
    {
        if (!IsNewPlayer)
        {
            return;
        }
        var user = DataManager.Instance.m_UserInfo;
        if (user.m_Balances - user.mInitialBalance >= TotalBalanceThresholdValue)
        {
            IsNewPlayer = false;
        }
    }
}
