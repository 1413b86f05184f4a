using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

public partial class CustomSlot6 : ITreasureMachine
{
    /// <summary>The boxes' final number is worth that many bets.</summary>
    public long TreasureCoins(int number) => (long)number * mUserInfo.mCurBet;

    /// <summary>Credits the treasure at once, then flies coins from the box to the balance and shows the notice.</summary>
    public void CreditTreasure(long coins, SceneObject from)
    {
        if (coins <= 0)
            return;
        mUserInfo.m_Balances += coins;
        onTreasureCredited.Invoke(coins);
        ScenesManager.Instance.PlayTotalBalanceTips(coins);
        var canvas = from.GetComponentInParent<Canvas>();
        var bar = Owner.Root.GetComponentInChildren<BtnPanelBase>();
        if (CurrencyManager.Instance is { } flight && canvas is not null && bar?.balanceCoinsTitle is { } balance)
            flight.spawnGolds(from.Node.TransformToCanvasLocalPosition(canvas), 8, balance.Node.TransformToCanvasLocalPosition(canvas), 1, null, null);
    }

    public void HandBackSpinButton()
    {
        if (btnPanel is { HasSpinButton: true } bar)
            bar.SpinCtrlType = SpinControlType.Default;
    }
}
