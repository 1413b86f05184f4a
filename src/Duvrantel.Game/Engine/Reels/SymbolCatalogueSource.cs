using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// The reels' view of a symbol catalogue: lookups and random picks from the catalogue, pictures by the
/// sprite names the symbols carry, resolved once each.
/// </summary>
public sealed class SymbolCatalogueSource : ISymbolSource
{
    private readonly Func<string, Sprite?> _resolve;
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.Ordinal);

    // Symbols keep their picture names for good, so a name met before is found by the string itself: a spinning
    // reel looks up a dozen pictures a frame, and hashing the text each time was most of a cell's redraw.
    private readonly Dictionary<string, Sprite?> _byInstance = new(ReferenceEqualityComparer.Instance);

    /// <param name="catalogue">The machine's catalogue.</param>
    /// <param name="resolve">Finds a sprite by name; by default the running stage's art.</param>
    public SymbolCatalogueSource(SymbolManager catalogue, Func<string, Sprite?>? resolve = null)
    {
        Catalogue = catalogue;
        _resolve = resolve ?? (name => Director.Current?.Resources.Sprite(name));
    }

    public SymbolManager Catalogue { get; }

    /// <summary>The animation states of the symbols that have them, by symbol name.</summary>
    public Dictionary<string, AnimatorController> Animators { get; } = new(StringComparer.Ordinal);

    public AnimatorController? GetAnimator(Symbol symbol) => Animators.GetValueOrDefault(symbol.name);

    public Symbol? GetSymbol(string name) => Catalogue.GetSymbol(name);

    public Sprite? GetSprite(Symbol symbol) => Find(symbol.sprite);

    public Sprite? GetBackground(Symbol symbol) => Find(symbol.backgroundSprite);

    public Symbol? GetRandomSingleRowSymbol() => Catalogue.GetRandomSymbol(true);

    private Sprite? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (_byInstance.TryGetValue(name, out var sprite))
            return sprite;
        if (!_sprites.TryGetValue(name, out sprite))
            _sprites[name] = sprite = _resolve(name);
        // Names built afresh would pile up here; past a few copies of each they are forgotten.
        if (_byInstance.Count >= (4 * _sprites.Count) + 64)
            _byInstance.Clear();
        _byInstance[name] = sprite;
        return sprite;
    }
}
