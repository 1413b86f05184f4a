using Duvrantel.Game.Data;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    /// <summary>
    /// The engine's settlement, except at the end of a bonus game: its prize is credited here like any finished
    /// sequence's total, but celebrated only by the mode change that closes the game, so it is shown once.
    /// </summary>
    public override void SettlmentonRoundComplete()
    {
        if (CurrentModeType != SlotModeType.Bonus || modes.NextMode().m_slotModeType == SlotModeType.Bonus)
        {
            base.SettlmentonRoundComplete();
            return;
        }
        var user = mUserInfo;
        user.SwitchDifficultyGrade();
        var total = user.m_RoundTotalWinBalance;
        user.m_Balances += total;
        Util.Debug.Log("SettlmentonRoundComplete" + total);
        // Free spins the game interrupted start a total of their own when they resume.
        isFirst = true;
    }
}
