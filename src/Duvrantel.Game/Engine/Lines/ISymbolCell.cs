using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Lines;

/// <summary>One cell of the grid as the hit evaluation sees it: the symbol it shows now.</summary>
public interface ISymbolCell
{
    Symbol? symbol { get; }
}
