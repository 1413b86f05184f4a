using System.Globalization;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Design;

/// <summary>
/// The simulator's statistics of one symbol: hits, pay units won, strip count and hits by chain length.
/// Without a symbol it holds the run's totals, which also count the free spins, bonus rounds and cost.
/// </summary>
public class SymbolLog
{
    /// <summary>Chains of this length or longer share the last entry of <see cref="chainMap"/>.</summary>
    public const int maxLoggedChains = 10;

    /// <summary>Shown where a share or rate would divide by zero.</summary>
    public const string NotAvailable = "n/a";

    public SymbolGen gen;

    /// <summary>A caption; set only on the totals.</summary>
    public string name = "";

    public int hits;

    /// <summary>Pay units won by hits of pay type Normal.</summary>
    public int income;

    /// <summary>Occurrences on the strips as they stand, before any mode's swaps.</summary>
    public int count;

    public Symbol? symbol;

    /// <summary>Entry k counts hits of chain length k; the last entry those of that length or more.</summary>
    public int[] chainMap = new int[maxLoggedChains];

    public int freeSpins;

    public int bonuses;

    public int totalCost;

    public SymbolLog(Symbol? symbol, SymbolGen gen)
    {
        this.symbol = symbol;
        this.gen = gen;
    }

    /// <summary>
    /// Adds one hit. Normal symbols add their pay to the income; on the totals, free spins and bonus rounds
    /// won are added here and to the simulation's round record, so the following spins play them.
    /// </summary>
    public void LogHit(HitInfo record)
    {
        var hitSymbol = record.hitSymbol!;
        var pay = hitSymbol.GetPayAmount(record.hitChains);
        switch (hitSymbol.payType)
        {
            case Symbol.PayType.Normal:
                income += pay;
                break;
            case Symbol.PayType.FreesSpin when symbol is null:
                var spins = gen.FreeSpinsOf(pay);
                freeSpins += spins;
                gen.gameInfo!.freeSpins += spins;
                break;
            case Symbol.PayType.Bonus when symbol is null:
                bonuses += pay;
                gen.gameInfo!.bonuses += pay;
                break;
        }
        hits++;
        chainMap[Math.Clamp(record.hitChains, 0, maxLoggedChains - 1)]++;
    }

    /// <summary>a ÷ b to two decimals (ties to even); "n/a" when b is 0.</summary>
    public static string Ratio(int a, int b) =>
        b == 0 ? NotAvailable : Math.Round((double)((float)a / b), 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// a as a share of b in percent: to <paramref name="round"/> decimals (ties to even), or below 1 decimal
    /// the whole-number quotient; "n/a" when b is 0.
    /// </summary>
    public static string Percentage(int a, int b, int round)
    {
        if (b == 0)
            return NotAvailable;
        if (round < 1)
            return (a * 100L / b).ToString(CultureInfo.InvariantCulture) + "%";
        var share = (float)a * 100 / b;
        return Math.Round((double)share, Math.Min(round, 15), MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
