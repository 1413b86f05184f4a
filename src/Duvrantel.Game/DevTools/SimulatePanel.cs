using System.Globalization;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The payout-simulation panel: it multiplies the typed bet by the typed rounds into the total bet, and its spin
/// button divides the rounds' balance (nothing fills it yet) by that total into the return ratio.
/// </summary>
public sealed class SimulatePanel : Stage.Scenes.Component
{
    public CustomSlot? slot;
    public InputField? BetInputField;
    public long Bet;
    public Text? TotalBetText;
    private long _totalbet;
    public InputField? SimulateRoundsField;
    public long SimulateRounds;
    public Text? FanShuiText;
    private float _fanshui;
    public Text? TotalRoundsBalanceText;
    private long _totalRoundsBalance;
    public Button? SpinBtn;
    public bool isSpin;

    public long TotalBet
    {
        get => _totalbet;
        set
        {
            _totalbet = value;
            if (TotalBetText is not null)
                TotalBetText.Content = "TotalBet:" + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public float FanShui
    {
        get => _fanshui;
        set
        {
            _fanshui = value;
            if (FanShuiText is not null)
                FanShuiText.Content = "FanShui:" + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public long TotalRoundsBalance
    {
        get => _totalRoundsBalance;
        set
        {
            _totalRoundsBalance = value;
            if (TotalRoundsBalanceText is not null)
                TotalRoundsBalanceText.Content = "TotalRoundsBalance:" + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnStart()
    {
        BetInputField?.OnEndEdit.Add(BetInputFieldOnEnd);
        SimulateRoundsField?.OnEndEdit.Add(SimulateRoundsFieldOnEnd);
        SpinBtn?.OnClick.Add(OnSpin);
        isSpin = false;
    }

    public void BetInputFieldOnEnd(string text)
    {
        if (!TryWhole(text, out var bet))
            return;
        Bet = bet;
        TotalBet = unchecked(Bet * SimulateRounds);
    }

    public void SimulateRoundsFieldOnEnd(string text)
    {
        if (!TryWhole(text, out var rounds))
            return;
        SimulateRounds = rounds;
        TotalBet = unchecked(Bet * SimulateRounds);
    }

    public void OnSpin() => FanShui = (float)TotalRoundsBalance / TotalBet;

    // A text that is no 64-bit whole number is refused with a logged error, and nothing changes.
    private static bool TryWhole(string text, out long value)
    {
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            return true;
        Util.Debug.LogError($"SimulatePanel: '{text}' is not a whole number");
        return false;
    }
}
