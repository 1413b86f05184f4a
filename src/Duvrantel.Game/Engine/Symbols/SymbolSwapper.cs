namespace Duvrantel.Game.Engine.Symbols;

/// <summary>One strip replacement: wherever a strip holds <see cref="from"/>, it gets <see cref="to"/>.</summary>
public class SymbolSwapper
{
    public Symbol? from;
    public Symbol? to;

    public SymbolSwapper()
    {
    }

    public SymbolSwapper(Symbol? from, Symbol? to)
    {
        this.from = from;
        this.to = to;
    }
}
