using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>A plain symbol source for a grid on its own: one one-row symbol per name, each with its sprite.</summary>
public sealed class SymbolSprites : ISymbolSource
{
    private readonly Dictionary<string, Sprite?> _sprites;
    private readonly Dictionary<string, Symbol> _symbols = new(StringComparer.Ordinal);
    private readonly Symbol[] _all;

    public SymbolSprites(IReadOnlyDictionary<string, Sprite?> sprites)
    {
        if (sprites.Count == 0)
            throw new ArgumentException("A symbol source needs at least one symbol.", nameof(sprites));
        _sprites = new Dictionary<string, Sprite?>(sprites);
        foreach (var name in sprites.Keys)
            _symbols[name] = new Symbol { name = name };
        _all = [.. _symbols.Values];
    }

    /// <summary>The symbol of that name.</summary>
    /// <exception cref="KeyNotFoundException">when the source has no such symbol.</exception>
    public Symbol this[string name] => _symbols[name];

    public Symbol? GetSymbol(string name) => _symbols.GetValueOrDefault(name);

    public Sprite? GetSprite(Symbol symbol) => _sprites.GetValueOrDefault(symbol.name);

    public Sprite? GetBackground(Symbol symbol) => null;

    public Symbol? GetRandomSingleRowSymbol() => _all[RandomHelper.Random(0, _all.Length, Array.Empty<int>())];
}
