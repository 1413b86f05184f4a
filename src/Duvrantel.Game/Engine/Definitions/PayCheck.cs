using System.Runtime.CompilerServices;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>One hit the checker found: a line chain (with its line's order) or a count of a scatter symbol.</summary>
/// <param name="LineOrder">The line's order; none for a scatter count.</param>
/// <param name="Units">Pay units of the symbol's table for the count.</param>
/// <param name="Pays">The hit pays coins: a Normal symbol on a paying line, or a Normal scatter.</param>
/// <param name="Coins">Coins the hit pays on its own; 0 when it does not pay.</param>
public sealed record CheckedHit(int? LineOrder, string Symbol, Symbol.PayType PayType, int Count, int Units, bool Pays, long Coins);

/// <summary>What a spin's visible grid pays by the definition.</summary>
/// <param name="PaidUnits">Pay units of the coin-paying hits, summed.</param>
/// <param name="CoinsPerHit">The coins when each hit is paid as it comes (each one truncated).</param>
/// <param name="CoinsOnce">The coins when the spin's units are paid together (truncated once).</param>
public sealed record PayCheckResult(IReadOnlyList<CheckedHit> Hits, int PaidUnits, long CoinsPerHit, long CoinsOnce);

/// <summary>
/// Works out a spin's wins from the definition alone, for the unattended player's audit: lines are read
/// from their rows, symbols from their definitions, without the machine's own evaluation. Only symbols of
/// pay type Normal on paying lines, or Normal scatters, pay coins.
/// </summary>
public static class PayCheck
{
    /// <summary>What the check reads from a definition at every spin, worked out once per definition.</summary>
    private sealed class Prepared
    {
        public Prepared(MachineDefinition definition)
        {
            Lines = definition.Lines.OrderBy(l => l.Order).Select(line =>
            {
                var cells = new List<(int Row, int Reel)>();
                for (var i = 0; i < line.Rows.Count && line.BeginReel + i < definition.Grid.Reels; i++)
                    cells.Add((line.Rows[i], line.BeginReel + i));
                return (line, cells);
            }).ToArray();
            Scatters = definition.Symbols.Where(s => s.Match == Symbol.MatchType.Scatter).ToArray();
            foreach (var symbol in definition.Symbols)
                ByName.TryAdd(symbol.Name, symbol);
        }

        public (LineDefinition Line, List<(int Row, int Reel)> Cells)[] Lines { get; }

        public SymbolDefinition[] Scatters { get; }

        /// <summary>The first symbol of each name, as <see cref="MachineDefinition.FindSymbol"/> finds it.</summary>
        public Dictionary<string, SymbolDefinition> ByName { get; } = new(StringComparer.Ordinal);
    }

    private static readonly ConditionalWeakTable<MachineDefinition, Prepared> PreparedByDefinition = new();

    /// <param name="visible">The visible symbol names, top row first, each row reel by reel; an unknown name is an empty cell.</param>
    /// <param name="enabledLines">The orders of the lines that are on.</param>
    /// <param name="bet">The bet of the spin.</param>
    /// <param name="costPer">The machine's divisor: a win in coins is units × bet ÷ costPer.</param>
    public static PayCheckResult Check(MachineDefinition definition, IReadOnlyList<IReadOnlyList<string?>> visible,
        IEnumerable<int> enabledLines, long bet, int costPer)
    {
        var prepared = PreparedByDefinition.GetValue(definition, static d => new Prepared(d));
        var on = enabledLines.ToHashSet();
        var hits = new List<CheckedHit>();
        var accepted = new List<List<(int Row, int Reel)>>();

        foreach (var (line, cells) in prepared.Lines)
        {
            var (symbol, chain) = Chain(prepared, visible, cells);
            if (symbol is null || chain.Count < FirstPaying(symbol))
                continue;
            if (definition.Config.AlternativeLineCheck)
            {
                if (!LongestThrough(definition, prepared, visible, symbol, chain, accepted))
                    continue;
                accepted.Add(chain);
            }
            if (!on.Contains(line.Order))
                continue;
            var units = Units(symbol, chain.Count);
            var paid = line.Paying && symbol.Pay == Symbol.PayType.Normal;
            hits.Add(new CheckedHit(line.Order, symbol.Name, symbol.Pay, chain.Count, units, paid, paid ? units * bet / costPer : 0));
        }

        foreach (var symbol in prepared.Scatters)
        {
            var count = visible.Sum(row => row.Count(name => name == symbol.Name));
            if (count == 0 || count < FirstPaying(symbol))
                continue;
            var units = Units(symbol, count);
            var paid = symbol.Pay == Symbol.PayType.Normal;
            hits.Add(new CheckedHit(null, symbol.Name, symbol.Pay, count, units, paid, paid ? units * bet / costPer : 0));
        }

        var paidUnits = hits.Where(h => h.Pays).Sum(h => h.Units);
        return new PayCheckResult(hits, paidUnits, hits.Sum(h => h.Coins), paidUnits * bet / costPer);
    }

    // The chain's symbol is the first cell's, or after a leading run of wilds the first other symbol;
    // the chain runs while each cell matches it.
    private static (SymbolDefinition? Symbol, List<(int Row, int Reel)> Chain) Chain(Prepared definition,
        IReadOnlyList<IReadOnlyList<string?>> visible, List<(int Row, int Reel)> cells)
    {
        var chain = new List<(int Row, int Reel)>();
        SymbolDefinition? current = null;
        foreach (var cell in cells)
        {
            var shown = At(definition, visible, cell.Row, cell.Reel);
            current ??= shown;
            if (shown is null || !Matches(shown, current!))
                break;
            if (current!.Match == Symbol.MatchType.Wild && shown.Match != Symbol.MatchType.Wild)
                current = shown;
            chain.Add(cell);
        }
        return (current, chain);
    }

    private static bool LongestThrough(MachineDefinition definition, Prepared prepared, IReadOnlyList<IReadOnlyList<string?>> visible,
        SymbolDefinition symbol, List<(int Row, int Reel)> chain, List<List<(int Row, int Reel)>> accepted)
    {
        var n = chain.Count;
        if (n < definition.Grid.Reels)
        {
            for (var row = 0; row < definition.Grid.VisibleRows; row++)
            {
                if (At(prepared, visible, row, n) is { } next && Matches(next, symbol))
                    return false;
            }
        }
        return !accepted.Any(other => other.Count >= n && other.Take(n).SequenceEqual(chain));
    }

    private static bool Matches(SymbolDefinition a, SymbolDefinition b)
    {
        if (a.Match == Symbol.MatchType.Scatter || b.Match == Symbol.MatchType.Scatter)
            return false;
        if ((a.Match == Symbol.MatchType.Wild && a.Excludes.Contains(b.Name)) || (b.Match == Symbol.MatchType.Wild && b.Excludes.Contains(a.Name)))
            return false;
        return a.Name == b.Name || a.Match == Symbol.MatchType.Wild || b.Match == Symbol.MatchType.Wild;
    }

    private static SymbolDefinition? At(Prepared definition, IReadOnlyList<IReadOnlyList<string?>> visible, int row, int reel) =>
        row < visible.Count && reel < visible[row].Count && visible[row][reel] is { } name
            ? definition.ByName.GetValueOrDefault(name)
            : null;

    // The shortest count that pays, or int.MaxValue for a table of zeros (such a symbol hits on a line never;
    // as a scatter it hits from one cell on).
    private static int FirstPaying(SymbolDefinition symbol)
    {
        for (var k = 0; k < symbol.Pays.Count; k++)
        {
            if (symbol.Pays[k] != 0)
                return k + 1;
        }
        return symbol.Match == Symbol.MatchType.Scatter ? 1 : int.MaxValue;
    }

    private static int Units(SymbolDefinition symbol, int count) =>
        symbol.Pays.Count == 0 ? 0 : symbol.Pays[Math.Min(count, symbol.Pays.Count) - 1];
}
