using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Tweens;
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

    public long m_LastRoundTotalWinBalance;
    public bool totalWinViewSequenceIsPlay = true;
    public Sequence? totalWinViewSequence;
    public bool isBetLocked;

    public override bool IsBetLocked
    {
        get => isBetLocked;
        set
        {
            isBetLocked = value;
            raisebet?.UpdateImage(value, false);
            lowerbet?.UpdateImage(value, false);
        }
    }

    public override void Validate(IBarMachine machine)
    {
        base.Validate(machine);
        raisebet?.Validate(this);
        lowerbet?.Validate(this);
        m_LastRoundTotalWinBalance = User.m_RoundTotalWinBalance;
    }

    private readonly NumberLabel _balanceLabel = new();
    private readonly NumberLabel _betLabel = new();
    private readonly NumberLabel _totalWinLabel = new();
    private readonly NumberLabel _roundWinLabel = new();

    public override void RefreshBalanceView()
    {
        if (balanceView is not null)
            _balanceLabel.Show(balanceView, User.m_Balances, static v => StringHelper.FormatNumber(v, 2));
    }

    public override void RefreshBet()
    {
        if (betView is not null)
            _betLabel.Show(betView, User.mCurBet, static v => StringHelper.FormatUnitKMBT(v, 2));
    }

    public override void RefreshRoundWinView()
    {
        var total = User.m_RoundTotalWinBalance;
        if (totalWinView is not null)
        {
            _totalWinLabel.Show(totalWinView, total, static v => StringHelper.FormatNumber(v, 2));
            if (totalWinViewSequenceIsPlay && m_LastRoundTotalWinBalance < total)
                Pulse(totalWinView);
        }
        m_LastRoundTotalWinBalance = total;
        if (currentRoundWin is not null)
        {
            var spinWin = User.m_curRoundTotalWinBalance;
            if (spinWin <= 0)
                currentRoundWin.Content = TotalWinCaption;
            else
                _roundWinLabel.Show(currentRoundWin, spinWin, static v => StringHelper.FormatNumber(v, 2));
        }
    }

    private void Pulse(Text text)
    {
        totalWinViewSequenceIsPlay = false;
        totalWinViewSequence?.Kill();
        var node = text.Node;
        totalWinViewSequence = Tween.Sequence()
            .Append(Tween.To(() => node.Scale, s => node.Scale = s, new Vector2(1.3f), 1f))
            .Append(Tween.To(() => node.Scale, s => node.Scale = s, Vector2.One, 1f))
            .SetEase(Ease.InBack)
            .SetLink(this)
            .OnComplete(() => totalWinViewSequenceIsPlay = true);
    }

    protected override void OnAfterFrame()
    {
        if (betIndex == lastBetIndex || !DataManager.HasInstance)
            return;
        lastBetIndex = betIndex;
        titleTotalBet.UpdateTitle(betIndex == BetIndexMax);
    }
}
