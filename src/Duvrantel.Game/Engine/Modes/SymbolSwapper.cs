namespace Duvrantel.Game.Engine.Modes;

/// <summary>Wherever a reel strip holds <see cref="from"/>, the mode that lists this pair puts <see cref="to"/>.</summary>
public sealed class SymbolSwapper
{
    public string? from;
    public string? to;

    public SymbolSwapper()
    {
    }

    public SymbolSwapper(string from, string to)
    {
        this.from = from;
        this.to = to;
    }
}
