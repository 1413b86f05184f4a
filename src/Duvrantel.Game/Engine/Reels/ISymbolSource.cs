using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>What reels and cells need of a machine's symbols beyond the symbol objects themselves: pictures and animations.</summary>
public interface ISymbolSource
{
    /// <summary>The machine's symbol of that name, or none.</summary>
    Symbol? GetSymbol(string name);

    Sprite? GetSprite(Symbol symbol);

    /// <summary>The picture drawn behind the symbol, or none.</summary>
    Sprite? GetBackground(Symbol symbol);

    /// <summary>The animation states a cell showing the symbol plays from, or none.</summary>
    AnimatorController? GetAnimator(Symbol symbol) => null;

    /// <summary>A random symbol that covers one row, for strip places a tall symbol cannot take.</summary>
    Symbol? GetRandomSingleRowSymbol();
}
