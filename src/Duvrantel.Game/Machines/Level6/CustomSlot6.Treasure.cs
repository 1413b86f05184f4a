using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level6;

public partial class CustomSlot6 : ITreasureMachine
{
    /// <summary>The boxes' final number is worth that many bets.</summary>
    public long TreasureCoins(int number) => (long)number * mUserInfo.mCurBet;

    /// <summary>Flies coins from the box to the balance and credits the treasure as they set off, with its notice.</summary>
    public void CreditTreasure(long coins, SceneObject from)
    {
        if (coins <= 0)
            return;
        BalanceFlight.Fly(from, () =>
        {
            mUserInfo.m_Balances += coins;
            onTreasureCredited.Invoke(coins);
            ScenesManager.Instance.PlayTotalBalanceTips(coins);
        });
    }

    public void HandBackSpinButton()
    {
        if (btnPanel is { HasSpinButton: true } bar)
            bar.SpinCtrlType = SpinControlType.Default;
    }
}
