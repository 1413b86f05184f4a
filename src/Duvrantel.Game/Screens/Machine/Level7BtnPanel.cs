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

    public override Node? balanceViewParent => balanceView?.Owner.Parent?.Node;

    public override bool IsBetLocked
    {
        get => isBetLocked;
        set => LockBetButtons(value, raisebet, lowerbet, useGrey: true);
    }

    public override void Validate(IBarMachine machine)
    {
        base.Validate(machine);
        BindBetButtons(raisebet, lowerbet);
    }

    public override void RefreshBalanceView() => ShowBalance(balanceView);

    public override void RefreshBet() => ShowBet(betView);

    public override void RefreshRoundWinView() => ShowRoundTotal(totalWinView);
}
