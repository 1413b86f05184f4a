using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Engine.Symbols;

/// <summary>
/// A machine's symbol catalogue: lookups by name, a weighted pick for strip filling, strip snapshots and
/// the strip rewrite with symbol swaps at a play-mode change.
/// </summary>
public class SymbolManager
{
    public enum SortMode
    {
        None = 0,
        ByName = 1,
        ByPay = 2,
    }

    public SortMode sortMode = SortMode.None;

    /// <summary>The machine, set by <see cref="Validate"/>.</summary>
    public ISlotMachine? slot;

    /// <summary>The catalogue in design order.</summary>
    public Symbol[] symbols;

    /// <summary>Cumulative weights: entry i is the frequencies of symbols 0 .. i summed.</summary>
    public float[] weights = [];

    public SymbolManager(IEnumerable<Symbol> symbols)
    {
        this.symbols = [.. symbols];
    }

    /// <summary>Stores the machine, parses every pay table and builds the weights.</summary>
    public void Validate(ISlotMachine? machine)
    {
        slot = machine;
        foreach (var symbol in symbols)
            symbol.Validate();
        SetWeights();
    }

    public void SetWeights()
    {
        weights = new float[symbols.Length];
        float sum = 0;
        for (var i = 0; i < symbols.Length; i++)
        {
            sum += symbols[i].frequency;
            weights[i] = sum;
        }
    }

    /// <summary>Clears the per-round ignore marks; runs at every round start after the mode switch.</summary>
    public void OnStartRound()
    {
        foreach (var symbol in symbols)
            symbol.ignoreThisRound = false;
    }

    /// <summary>The first symbol of that exact name; none when there is none.</summary>
    public Symbol? GetSymbol(string? symbolName)
    {
        foreach (var symbol in symbols)
        {
            if (string.Equals(symbol.name, symbolName, StringComparison.Ordinal))
                return symbol;
        }
        return null;
    }

    /// <summary>Each name looked up in order (none for unknown names); none for an empty input.</summary>
    public Symbol?[]? GetSymbol(string?[] symbolName)
    {
        if (symbolName.Length == 0)
            return null;
        var found = new Symbol?[symbolName.Length];
        for (var i = 0; i < symbolName.Length; i++)
            found[i] = GetSymbol(symbolName[i]);
        return found;
    }

    /// <summary>
    /// A symbol drawn by frequency. A passed-over multi-row symbol's share falls to the next eligible one,
    /// or to the default symbol when none follows.
    /// </summary>
    public Symbol? GetRandomSymbol(bool excludeMRS)
    {
        if (weights.Length == 0)
            return slot?.DefaultSymbol;
        var r = RandomHelper.Random(0f, weights[^1], []);
        for (var i = 0; i < symbols.Length; i++)
        {
            if (excludeMRS && symbols[i].isMRS)
                continue;
            if (r < weights[i])
                return symbols[i];
        }
        return slot?.DefaultSymbol;
    }

    /// <summary>A copy of every reel's strip, in reel order.</summary>
    public SymbolMap GetSymbolMap()
    {
        var map = new SymbolMap();
        foreach (var reel in Reels)
            map.symbols.Add([.. reel.symbols]);
        return map;
    }

    public void ApplySymbolMap(SymbolMap? map, SymbolSwapper swap) => ApplySymbolMap(map, [swap]);

    /// <summary>
    /// Rewrites every strip from <paramref name="map"/> (the strips themselves when none) with the swaps
    /// applied in order, so swaps chain. The swapped-in symbols sit out matching until the next round start.
    /// </summary>
    public void ApplySymbolMap(SymbolMap? map, IReadOnlyList<SymbolSwapper>? swaps)
    {
        var reels = Reels;
        for (var i = 0; i < reels.Count; i++)
        {
            var strip = reels[i].symbols;
            for (var j = 0; j < strip.Length; j++)
            {
                Symbol? next = map is null
                    ? strip[j]
                    : i < map.symbols.Count && j < map.symbols[i].Count ? map.symbols[i][j] : null;
                if (swaps is not null)
                {
                    foreach (var swap in swaps)
                    {
                        if (next is not null && ReferenceEquals(next, swap.from))
                            next = swap.to;
                    }
                }
                strip[j] = next ?? slot?.DefaultSymbol;
            }
            reels[i].RefreshHolders();
            foreach (var attach in reels[i].AttachReels)
            {
                Array.Copy(strip, attach.symbols, Math.Min(strip.Length, attach.symbols.Length));
                attach.RefreshHolders();
            }
        }
        if (swaps is null)
            return;
        foreach (var swap in swaps)
        {
            if (swap.to is not null)
                swap.to.ignoreThisRound = true;
        }
    }

    /// <summary>Reorders the catalogue by <see cref="sortMode"/>; a design-time command.</summary>
    public void Sort()
    {
        Validate(slot);
        Symbol[] sorted = sortMode switch
        {
            SortMode.ByName => [.. symbols.OrderBy(s => s.name, StringComparer.CurrentCulture)],
            SortMode.ByPay => [.. symbols.OrderByDescending(s => s.GetMaxPay())],
            _ => symbols,
        };
        symbols = sorted;
        SetWeights();
    }

    private IReadOnlyList<IStripReel> Reels => slot?.StripReels ?? [];
}
