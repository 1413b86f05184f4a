using Duvrantel.Game.Data;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The standard machine bar: balance, bet with its raise and lower buttons (a lock badge while the bet is
/// locked), the round's total win with a pulse when it grows, the spin's win, and the total-bet title that
/// turns into the max-bet title on the top of the ladder.
/// </summary>
public sealed class BtnPanel : BtnPanelBase
{
    public const string TotalWinCaption = "TOTAL WIN";

    /// <summary>The title above the bet: total bet, or max bet on the top entry.</summary>
    public sealed class TitleTotalBet
    {
        public Image? totalBetImage;
        public string NotMaxtitle = "ui/title_total_bet";
        public string Maxtitle = "ui/title_max_bet";

        public void UpdateTitle(bool isMax)
        {
            if (totalBetImage is null)
                return;
            totalBetImage.Sprite = UiKit.Sprite(isMax ? Maxtitle : NotMaxtitle);
            totalBetImage.SetNativeSize();
        }
    }

    public Hall.btn_PiggyBank? piggybank;
    public TitleTotalBet titleTotalBet = new();
    public btn_RaiseBet? raisebet;
    public btn_LowerBet? lowerbet;
    public btn_OddsTable? oddsTabel;
    public btn_home? home;
    public btn_setup? setup;
    public Text? balanceView;
    public Text? betView;
    public Text? totalWinView;
    public Text? currentRoundWin;

    // The current-win line is formatted again only when it changed.
    private AmountText _spinWinText;

    public override Node? balanceViewParent => balanceView?.Owner.Parent?.Node;

    public override bool IsBetLocked
    {
        get => isBetLocked;
        set => LockBetButtons(value, raisebet, lowerbet, useGrey: false);
    }

    public override void Validate(IBarMachine machine)
    {
        base.Validate(machine);
        BindBetButtons(raisebet, lowerbet);
    }

    public override void RefreshBalanceView() => ShowBalance(balanceView);

    public override void RefreshBet() => ShowBet(betView);

    public override void RefreshRoundWinView()
    {
        ShowRoundTotal(totalWinView);
        m_LastRoundTotalWinBalance = User.m_RoundTotalWinBalance;
        if (currentRoundWin is not null)
        {
            var spinWin = User.m_curRoundTotalWinBalance;
            currentRoundWin.Content = spinWin <= 0 ? TotalWinCaption : _spinWinText.Of(spinWin, static v => StringHelper.FormatNumber(v, 2));
        }
    }

    protected override void OnAfterFrame()
    {
        if (betIndex == lastBetIndex || !DataManager.HasInstance)
            return;
        lastBetIndex = betIndex;
        titleTotalBet.UpdateTitle(betIndex == BetIndexMax);
    }
}
