using Duvrantel.Game.Engine.Design;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;

namespace Duvrantel.Game.Engine.Symbols;

/// <summary>
/// One symbol kind of a machine: its pictures, pay table by chain length, matching behaviour and prize
/// kind. Cells and strips share the catalogue's objects, so identity is the symbol's identity.
/// </summary>
public class Symbol
{
    /// <summary>How the symbol takes part in matching.</summary>
    public enum MatchType
    {
        Normal = 0,
        Wild = 1,
        Scatter = 2,
        Custom = 3,
    }

    /// <summary>What a hit of the symbol grants; read by each machine's hit handling.</summary>
    public enum PayType
    {
        Normal = 0,
        FreesSpin = 1,
        Bonus = 2,
        Custom = 3,
    }

    /// <summary>The symbol's name; machines and tables look symbols up by it.</summary>
    public string name = "";

    /// <summary>Tier of the symbol; a higher level is a better symbol.</summary>
    public int level;

    /// <summary>The animation a cell plays while it shows the symbol; none for a still symbol.</summary>
    public AnimatorController? animator;

    /// <summary>Sprite of the symbol's picture ("group/name").</summary>
    public string? sprite;

    /// <summary>Sprite behind the symbol; none leaves the cell's background clear.</summary>
    public string? backgroundSprite;

    /// <summary>The skeletal animation shown for the symbol; none for a symbol without one.</summary>
    public dragonBase? dragon;

    /// <summary>Rows the symbol covers; above 1 it is a multi-row symbol.</summary>
    public int rowSize = 1;

    /// <summary>Pay table text: entry k is the pay units of a chain of k + 1 symbols.</summary>
    public string _pays = "0,0,0,0,0";

    public PayType payType = PayType.Normal;

    public MatchType matchType = MatchType.Normal;

    /// <summary>For a wild: the symbols it does not stand in for.</summary>
    public Symbol[] excludeSymbol = [];

    /// <summary>Weight of the symbol in random strip filling.</summary>
    public float frequency = 50;

    /// <summary>Least count per strip, for the strip generator.</summary>
    public int minCountPerReel;

    /// <summary><see cref="_pays"/> parsed by <see cref="Validate"/>.</summary>
    public int[] pays = [];

    /// <summary>Shortest paying chain (1-based); -1 when every entry is 0.</summary>
    public int minChains;

    /// <summary>The symbol takes no part in matching or scatter counting this round.</summary>
    public bool ignoreThisRound;

    /// <summary>The symbol's statistics while the payout simulator runs.</summary>
    public SymbolLog? log;

    public bool isMRS => rowSize > 1;

    /// <summary>Parses the pay table and finds the shortest paying chain.</summary>
    /// <exception cref="FormatException">when the pay text is not a list of integers.</exception>
    public virtual void Validate()
    {
        pays = StringHelper.SplitToInt(_pays, ",")
            ?? throw new FormatException($"The pay table of symbol \"{name}\" is not a list of integers: \"{_pays}\".");
        minChains = -1;
        for (var k = 0; k < pays.Length; k++)
        {
            if (pays[k] != 0)
            {
                minChains = k + 1;
                break;
            }
        }
    }

    /// <summary>
    /// Whether this symbol, met in a chain whose hit symbol is <paramref name="symbol"/>, continues it.
    /// Scatters match nothing, not even themselves; a wild matches what it does not exclude.
    /// </summary>
    public virtual bool CanMatch(Symbol? symbol)
    {
        if (symbol is null || ignoreThisRound || matchType == MatchType.Scatter || symbol.matchType == MatchType.Scatter)
            return false;
        if (Excludes(this, symbol) || Excludes(symbol, this))
            return false;
        return ReferenceEquals(symbol, this) || symbol.matchType == MatchType.Wild || matchType == MatchType.Wild;
    }

    /// <summary>Pay units of a chain of <paramref name="chains"/> symbols; a chain past the table pays its last entry.</summary>
    public virtual int GetPayAmount(int chains)
    {
        if (pays.Length == 0)
            return 0;
        return pays[Math.Clamp(chains - 1, 0, pays.Length - 1)];
    }

    /// <summary>The last entry of the pay table, 0 for an empty one.</summary>
    public int GetMaxPay() => pays.Length == 0 ? 0 : pays[^1];

    /// <summary>Whether <paramref name="symbol"/> is one of <paramref name="excludes"/>.</summary>
    public bool isEqualExcludeSymbols(Symbol symbol, Symbol[] excludes)
    {
        foreach (var exclude in excludes)
        {
            if (ReferenceEquals(exclude, symbol))
                return true;
        }
        return false;
    }

    public override string ToString() => name;

    private static bool Excludes(Symbol wild, Symbol other) =>
        wild.matchType == MatchType.Wild && Array.IndexOf(wild.excludeSymbol, other) >= 0;
}
