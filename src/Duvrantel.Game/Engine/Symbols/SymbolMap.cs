namespace Duvrantel.Game.Engine.Symbols;

/// <summary>A snapshot of every reel strip, reel by reel in strip order. It owns its lists, not the symbols.</summary>
public class SymbolMap
{
    public List<List<Symbol?>> symbols = [];
}
