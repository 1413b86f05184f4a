using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>A plain symbol source: one sprite per name, every symbol one row tall.</summary>
public sealed class SymbolSprites : ISymbolSource
{
    private readonly Dictionary<string, Sprite?> _sprites;
    private readonly string[] _names;

    public SymbolSprites(IReadOnlyDictionary<string, Sprite?> sprites)
    {
        if (sprites.Count == 0)
            throw new ArgumentException("A symbol source needs at least one symbol.", nameof(sprites));
        _sprites = new Dictionary<string, Sprite?>(sprites);
        _names = [.. sprites.Keys];
    }

    public bool Has(string symbol) => _sprites.ContainsKey(symbol);

    public Sprite? GetSprite(string symbol) => _sprites.GetValueOrDefault(symbol);

    public Sprite? GetBackground(string symbol) => null;

    public int GetRowSize(string symbol) => 1;

    public string GetRandomSingleRowSymbol() => _names[RandomHelper.Random(0, _names.Length, Array.Empty<int>())];
}
