using Duvrantel.Game.Util;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>What every bar with a bet draws the same way: balance, bet, round total and the bet buttons' lock.</summary>
public abstract partial class BtnPanelBase
{
    // The bar refreshes every frame; an amount is formatted again only when it changed.
    private AmountText _balanceText, _betText, _totalWinText;

    protected void ShowBalance(Text? view)
    {
        if (view is not null)
            view.Content = _balanceText.Of(User.m_Balances, static v => StringHelper.FormatNumber(v, 2));
    }

    protected void ShowBet(Text? view)
    {
        if (view is not null)
            view.Content = _betText.Of(User.mCurBet, static v => StringHelper.FormatUnitKMBT(v, 2));
    }

    /// <summary>The round's total win, pulsing when it has grown.</summary>
    protected void ShowRoundTotal(Text? view)
    {
        if (view is null)
            return;
        var total = User.m_RoundTotalWinBalance;
        view.Content = _totalWinText.Of(total, static v => StringHelper.FormatNumber(v, 2));
        PulseWhenGrown(view, total);
    }

    /// <summary>Binds the bet buttons to this bar and takes the round total as the pulse's reference.</summary>
    protected void BindBetButtons(btn_RaiseBet? raise, btn_LowerBet? lower)
    {
        raise?.Validate(this);
        lower?.Validate(this);
        m_LastRoundTotalWinBalance = User.m_RoundTotalWinBalance;
    }

    /// <summary>Stores the lock and redraws both bet buttons, greyed or badged.</summary>
    protected void LockBetButtons(bool locked, btn_RaiseBet? raise, btn_LowerBet? lower, bool useGrey)
    {
        isBetLocked = locked;
        raise?.UpdateImage(locked, useGrey);
        lower?.UpdateImage(locked, useGrey);
    }
}
