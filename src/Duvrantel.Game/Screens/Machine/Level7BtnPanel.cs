using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The three-reel cabinet's bar: balance, bet with its raise and lower buttons greyed while the bet is locked,
/// and the round's total win. Its pulse measures against the total seen when the bar was bound, so after a win
/// the total keeps pulsing until the next paid spin brings it back down.
/// </summary>
public sealed class Level7BtnPanel : BtnPanelBase
{
    public btn_back? back;
    public btn_RaiseBet? raisebet;
    public btn_LowerBet? lowerbet;
    public btn_OddsTable? oddsTabel;
    public Text? balanceView;
    public Text? betView;
    public Text? totalWinView;

    private AmountText _balanceText, _betText, _totalWinText;

    public override Node? balanceViewParent => balanceView?.Owner.Parent?.Node;

    public override bool IsBetLocked
    {
        get => isBetLocked;
        set
        {
            isBetLocked = value;
            raisebet?.UpdateImage(value, true);
            lowerbet?.UpdateImage(value, true);
        }
    }

    public override void Validate(IBarMachine machine)
    {
        base.Validate(machine);
        raisebet?.Validate(this);
        lowerbet?.Validate(this);
        m_LastRoundTotalWinBalance = User.m_RoundTotalWinBalance;
    }

    public override void RefreshBalanceView()
    {
        if (balanceView is not null)
            balanceView.Content = _balanceText.Of(User.m_Balances, static v => StringHelper.FormatNumber(v, 2));
    }

    public override void RefreshBet()
    {
        if (betView is not null)
            betView.Content = _betText.Of(User.mCurBet, static v => StringHelper.FormatUnitKMBT(v, 2));
    }

    public override void RefreshRoundWinView()
    {
        if (totalWinView is null)
            return;
        var total = User.m_RoundTotalWinBalance;
        totalWinView.Content = _totalWinText.Of(total, static v => StringHelper.FormatNumber(v, 2));
        PulseWhenGrown(totalWinView, total);
    }
}
