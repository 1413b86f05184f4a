using Duvrantel.Game.Screens.Hall;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The lobby's form of the bar: it serves no machine and draws the balance only; the bet and round-win
/// refreshes have nothing to draw.
/// </summary>
public sealed class HallRoomBtnPanel : BtnPanelBase
{
    public btn_PiggyBank? piggybank;
    public btn_setup? setup;
    public Text? balanceView;

    private AmountText _balanceText;

    public override Node? balanceViewParent => balanceView?.Owner.Parent?.Node;

    public override void RefreshBalanceView()
    {
        if (balanceView is not null)
            balanceView.Content = _balanceText.Of(User.m_Balances, static v => StringHelper.FormatNumber(v, 2));
    }

    public override void RefreshBet()
    {
    }

    public override void RefreshRoundWinView()
    {
    }
}
