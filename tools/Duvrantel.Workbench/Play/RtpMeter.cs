using Duvrantel.Game.Screens.Machine;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Return to player over paid spins. Each paid spin is charged its bet and credited everything it led to,
/// its free spins and bonus games included, so the spins are independent draws and the margin is honest.
/// </summary>
public sealed class RtpMeter
{
    private long _spins;
    private long _hits;
    private long _big;
    private long _epic;
    private long _mega;
    private decimal _bet;
    private decimal _won;
    private double _sumB;
    private double _sumW;
    private double _sumBB;
    private double _sumWW;
    private double _sumWB;

    public long PaidSpins => _spins;

    public decimal Bet => _bet;

    public decimal Won => _won;

    /// <summary>Paid spins whose winnings earned at least the Big, Epic and Mega celebration (by bets won, features included).</summary>
    public (long Big, long Epic, long Mega) Celebrations => (_big, _epic, _mega);

    /// <summary>Adds one paid spin with its bet and the coins it won in the end.</summary>
    public void Add(long bet, long won)
    {
        _spins++;
        if (won > 0)
            _hits++;
        var times = bet > 0 ? won / bet : 0;
        if (times >= BigWinChoice.BigRatio)
            _big++;
        if (times >= BigWinChoice.EpicRatio)
            _epic++;
        if (times >= BigWinChoice.MegaRatio)
            _mega++;
        _bet += bet;
        _won += won;
        double b = bet, w = won;
        _sumB += b;
        _sumW += w;
        _sumBB += b * b;
        _sumWW += w * w;
        _sumWB += w * b;
    }

    /// <summary>Won ÷ bet; 0 before any bet.</summary>
    public double Rtp => _bet == 0 ? 0 : (double)(_won / _bet);

    /// <summary>The share of paid spins that won anything.</summary>
    public double HitRate => _spins == 0 ? 0 : (double)_hits / _spins;

    /// <summary>
    /// Half the 95% confidence interval of <see cref="Rtp"/>, as a ratio estimate: the spread of won − rtp × bet
    /// over the spins, divided by the mean bet.
    /// </summary>
    public double Margin95
    {
        get
        {
            if (_spins < 2 || _sumB <= 0)
                return 0;
            var n = (double)_spins;
            var r = _sumW / _sumB;
            var residual = _sumWW - 2 * r * _sumWB + r * r * _sumBB;
            var variance = Math.Max(0, residual) / (n - 1);
            var meanBet = _sumB / n;
            return 1.96 * Math.Sqrt(variance / n) / meanBet;
        }
    }
}
