using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// The machine's look for its grid: the symbol shown in empty strip entries, the trail a payline copies to draw its
/// path and the cell highlight frame. The skin's own object only holds templates and stays off.
/// </summary>
public sealed class SkinManager : Component
{
    /// <summary>Shown wherever a strip entry was left empty.</summary>
    public Symbol? defaultSymbol;

    /// <summary>The trail template a payline copies each time it draws its path.</summary>
    public SGLineRenderer? lineTrail;

    /// <summary>The cell template every reel copies its cells from.</summary>
    public SymbolHolder? symbolHolder;

    /// <summary>The highlight frame a hit draws around a cell.</summary>
    public Sprite? symbolBorder;

    public Color borderColor = Color.White;

    /// <summary>How far the frame reaches past the cell on each side.</summary>
    public float borderInset;
}
