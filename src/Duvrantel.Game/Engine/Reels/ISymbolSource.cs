using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>What reels and cells need to know of a machine's symbols, which they know by name.</summary>
public interface ISymbolSource
{
    /// <summary>Whether the machine has a symbol of that name.</summary>
    bool Has(string symbol);

    Sprite? GetSprite(string symbol);

    /// <summary>The picture drawn behind the symbol, or none.</summary>
    Sprite? GetBackground(string symbol);

    /// <summary>Grid rows the symbol covers; 1 for an ordinary symbol.</summary>
    int GetRowSize(string symbol);

    /// <summary>A random symbol that covers one row, for strip places a tall symbol cannot take.</summary>
    string GetRandomSingleRowSymbol();
}
