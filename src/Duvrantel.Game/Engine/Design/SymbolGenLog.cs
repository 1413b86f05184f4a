/*
 * Turns the counts of one simulated run into report text. Creating the report hangs a fresh log on
 * every catalogue symbol, so the simulator's strip counting and hit logging land here without a
 * lookup. Hits reach both the totals and the symbol's own log while the spins run; formatting
 * comes once, after the last spin, because it appends to the summary and warnings already held.
 */
using System.Globalization;
using System.Text;

namespace Duvrantel.Game.Engine.Design;

/// <summary>
/// The report of one simulation: its own fields are the run's totals; it keeps one log per catalogue
/// symbol, writes the summary, the chain table and the per-symbol table, and collects warnings.
/// </summary>
public class SymbolGenLog : SymbolLog
{
    public string summary = "";

    /// <summary>Warnings, one per line.</summary>
    public string warning = "";

    /// <summary>One log per catalogue symbol, in catalogue order until the report sorts them.</summary>
    public List<SymbolLog> symbolLogs = [];

    /// <summary>
    /// The null symbol marks this log as the totals, which is what lets LogHit award free spins and
    /// bonus rounds once per hit, not again for the symbol's own log.
    /// </summary>
    public SymbolGenLog(SymbolGen gen) : base(null, gen)
    {
        foreach (var s in gen.symbolManager.symbols)
        {
            var log = new SymbolLog(s, gen);
            // Replaces the log of an earlier run, so counts start from zero.
            s.log = log;
            symbolLogs.Add(log);
        }
    }

    public static string newLine => Environment.NewLine;

    public int balance => income - totalCost;

    public void Warn(string s) => warning += warning.Length == 0 ? s : newLine + s;

    /// <summary>Writes the summary lines, sorts the symbol logs by the setting and adds the tables.</summary>
    public void ProcessResult()
    {
        var nl = newLine;
        var setting = gen.setting;
        var spins = setting.spinsPerTry;
        var sb = new StringBuilder(summary);
        sb.Append("Win rate:  ").Append(Ratio(income, totalCost)).Append("    ( Final balance: ").Append(Text(balance))
            .Append("  Profit: ").Append(Text(income)).Append("  Cost: ").Append(Text(totalCost)).Append(" )").Append(nl);
        // Can exceed 1, since one spin may hit on several lines.
        sb.Append("Hit rate:  ").Append(Ratio(hits, spins)).Append("   ( Total Hits: ").Append(Text(hits)).Append(" )").Append(nl);
        // Rounding 0 selects the whole-number quotient: 150 free spins in 10000 spins print as 1%.
        sb.Append("FreeSpins:  ").Append(Percentage(freeSpins, spins, 0)).Append("   ( Total FreeSpins: ").Append(Text(freeSpins))
            .Append("  Cost saved: ").Append(Text((long)gen.NewCostPerSpin(gen.freeSpinMode) * freeSpins)).Append(" )").Append(nl);
        sb.Append("Bonuses:  ").Append(Percentage(bonuses, spins, 0)).Append("   ( Total Bonuses: ").Append(Text(bonuses))
            .Append("  Cost saved: ").Append(Text((long)gen.NewCostPerSpin(gen.bonusMode) * bonuses)).Append(" )").Append(nl).Append(nl);
        summary = sb.ToString();
        // The sort is stable, so ties keep catalogue order; it must precede the tables, which
        // follow this list.
        symbolLogs = setting.sortMode switch
        {
            SymbolGen.SortMode.Profit => [.. symbolLogs.OrderByDescending(s => s.income)],
            SymbolGen.SortMode.Hits => [.. symbolLogs.OrderByDescending(s => s.hits)],
            SymbolGen.SortMode.Count => [.. symbolLogs.OrderByDescending(s => s.count)],
            _ => symbolLogs,
        };
        ProcessChainMap();
        name = "Summary   ( Result of " + Text(spins) + " spins )";
    }

    /// <summary>Appends the totals' chain lengths, then one row per symbol, then the warnings.</summary>
    public void ProcessChainMap()
    {
        var nl = newLine;
        var sb = new StringBuilder(summary);
        for (var k = maxLoggedChains - 1; k >= 0; k--)
        {
            if (chainMap[k] != 0)
                sb.Append("[x").Append(Text(k)).Append("] ").Append(Percentage(chainMap[k], hits, 1)).Append("   ( Total Hits: ").Append(Text(chainMap[k])).Append(" )").Append(nl);
        }
        sb.Append(nl);
        var table = new StringBuilder("[Symbol]    -    [Profit]    -    [Hits]").Append(nl).Append(nl);
        // With 5 reels this is entry 5; with 12 it is 9, the entry that also gathers longer
        // chains.
        var longest = Math.Min(maxLoggedChains - 1, gen.reelLength);
        foreach (var s in symbolLogs)
        {
            var chains = new StringBuilder();
            for (var k = maxLoggedChains - 1; k >= 0; k--)
            {
                // Divided by the run's hits, not the symbol's, so shares compare across rows.
                if (s.chainMap[k] != 0)
                    chains.Append("[x").Append(Text(k)).Append("] ").Append(Percentage(s.chainMap[k], hits, 1)).Append("   ");
            }
            var symbolName = s.symbol?.name ?? "";
            // Symbols with a guaranteed count per reel are exempt from the warning.
            if (s.chainMap[longest] == 0 && (s.symbol?.minCountPerReel ?? 0) == 0)
                Warn(symbolName + " never scored max chains[x" + Text(longest) + "]");
            var caption = gen.setting.showSymbolCounts ? symbolName + "[" + Text(s.count) + "]" : symbolName;
            table.Append(string.Format(CultureInfo.InvariantCulture, "{0,-20} {1,-12} {2,-50}", caption,
                Percentage(s.income, income, 1), Percentage(s.hits, hits, 1) + "  =   " + chains)).Append(nl);
        }
        // Warnings go last because the loop above is still adding them.
        sb.Append(table).Append(nl).Append(warning);
        summary = sb.ToString();
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
