using System.Buffers;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Lines;

/// <summary>
/// The record of one payline or one scatter symbol in one round: evaluated once, it counts the chain
/// along its line (or the visible cells showing its symbol) and hands a hit to the machine.
/// </summary>
public class HitInfo
{
    /// <summary>A line record: every cell on the path; a record without a line: the cells counted.</summary>
    public ISymbolCell[] holders = [];

    /// <summary>The cells of the chain, or the counted cells.</summary>
    public List<ISymbolCell> hitHolders = [];

    /// <summary>The hit's effect sequence, set by the controller.</summary>
    public Sequence? sequence;

    /// <summary>The record's display has started once this round.</summary>
    public bool isSequencePlayed;

    public Line? line;

    public Symbol? hitSymbol;

    /// <summary>Match types that make the record count without an enabled line.</summary>
    public Symbol.MatchType[] hitMatchs = [Symbol.MatchType.Scatter];

    public int hitChains;

    /// <summary>Pay units of the hit, set by the machine's hit handling.</summary>
    public int payout;

    public ISlotMachine? slot;

    public bool isProcessed;

    public bool _isHit;

    public HitInfo()
    {
    }

    /// <summary>A record for a line or a symbol; no match types means {Scatter}.</summary>
    public HitInfo(ISlotMachine? slot, Line? line, Symbol? symbol, Symbol.MatchType[] matchs)
    {
        this.slot = slot;
        this.line = line;
        hitSymbol = symbol;
        hitMatchs = matchs.Length == 0 ? [Symbol.MatchType.Scatter] : matchs;
    }

    public bool checkHitSymbolMactch => hitSymbol is not null && Array.IndexOf(hitMatchs, hitSymbol.matchType) >= 0;

    public bool isLineEnabled => line is { isLineEnabled: true };

    public bool isHit => _isHit && (checkHitSymbolMactch || isLineEnabled);

    /// <summary>Evaluates the record once per round; a hit goes to the machine. True only for that first hit.</summary>
    public bool ProcessHitCheck()
    {
        if (isProcessed)
            return false;
        isProcessed = true;
        if (line is null)
        {
            CountVisible();
        }
        else
        {
            if (line.GetHoldersOnPath() is not { } path)
                return false;
            holders = path;
            ParseChains(holders);
        }
        if (isHit)
            slot?.ProcessHit(this);
        return isHit;
    }

    /// <summary>Counts the chain over the symbols the cells show.</summary>
    public void ParseChains(ISymbolCell[] refHolders)
    {
        // Every line of every round comes here, and the symbols are only read during the count.
        var n = refHolders.Length;
        var shown = ArrayPool<Symbol?>.Shared.Rent(n);
        try
        {
            for (var i = 0; i < n; i++)
                shown[i] = refHolders[i].symbol;
            ParseChains(shown.AsSpan(0, n), refHolders);
        }
        finally
        {
            ArrayPool<Symbol?>.Shared.Return(shown, clearArray: true);
        }
    }

    /// <summary>
    /// Counts the chain from the first position: a leading run of wilds takes the first other symbol as the
    /// hit symbol, and the first symbol that does not match ends the chain.
    /// </summary>
    public void ParseChains(Symbol?[] symbols, ISymbolCell[]? refHolders) => ParseChains(symbols.AsSpan(), refHolders);

    private void ParseChains(ReadOnlySpan<Symbol?> symbols, ISymbolCell[]? refHolders)
    {
        for (var i = 0; i < symbols.Length; i++)
        {
            var symbol = symbols[i];
            if (i == 0)
                hitSymbol = symbol;
            if (symbol is null || !symbol.CanMatch(hitSymbol))
                break;
            if (hitSymbol!.matchType == Symbol.MatchType.Wild && symbol.matchType != Symbol.MatchType.Wild)
                hitSymbol = symbol;
            hitChains++;
            if (refHolders is not null && i < refHolders.Length)
                hitHolders.Add(refHolders[i]);
        }
        if (hitSymbol is null || hitSymbol.minChains == -1 || hitChains < hitSymbol.minChains)
            return;
        var alternative = slot is { AlternativeLineCheck: true };
        if (alternative && !ValidateAlternativeLine())
            return;
        _isHit = true;
        if (alternative)
            slot!.lineManager.allHitHolders.Add(hitHolders);
    }

    /// <summary>
    /// Fails when the chain goes on in another row of the next reel, or when it is the start of a chain
    /// already accepted: only the longest line through shared cells pays.
    /// </summary>
    public bool ValidateAlternativeLine()
    {
        if (slot is not { } machine)
            return true;
        var n = hitHolders.Count;
        if (n < machine.ConfiguredReelCount)
        {
            for (var v = 0; v < machine.VisibleRows; v++)
            {
                if (machine.GetCell(machine.HiddenTopRows + v, n)?.symbol is { } next && next.CanMatch(hitSymbol))
                    return false;
            }
        }
        foreach (var chain in machine.lineManager.allHitHolders)
        {
            if (ReferenceEquals(chain, hitHolders) || chain.Count < n)
                continue;
            var prefix = true;
            for (var i = 0; i < n && prefix; i++)
                prefix = ReferenceEquals(chain[i], hitHolders[i]);
            if (prefix)
                return false;
        }
        return true;
    }

    /// <summary>Forgets the count; the simulator reuses records.</summary>
    public void Reset()
    {
        hitChains = 0;
        _isHit = false;
    }

    private void CountVisible()
    {
        if (slot is null || hitSymbol is null)
            return;
        var counted = new List<ISymbolCell>();
        foreach (var cell in slot.GetVisibleHoldersOfRow())
        {
            if (ReferenceEquals(cell.symbol, hitSymbol) && checkHitSymbolMactch)
            {
                hitChains++;
                hitHolders.Add(cell);
                counted.Add(cell);
            }
        }
        holders = [.. counted];
        _isHit = hitChains > 0 && hitChains >= hitSymbol.minChains;
    }
}
