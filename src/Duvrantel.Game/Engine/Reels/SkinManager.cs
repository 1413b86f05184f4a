using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using GameUtil = Duvrantel.Game.Util.Util;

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

    /// <summary>The row template the grid's rows are copied from.</summary>
    public Row? row;

    /// <summary>The reel template the grid's reels are copied from.</summary>
    public Reel? reel;

    /// <summary>The highlight frame a hit draws around a cell.</summary>
    public Sprite? symbolBorder;

    public Color borderColor = Color.White;

    /// <summary>How far the frame reaches past the cell on each side.</summary>
    public float borderInset;

    /// <summary>A skin under <paramref name="parent"/>, switched off, holding the cell, row and reel templates.</summary>
    public static SkinManager Create(SceneObject parent)
    {
        var obj = new SceneObject("Skin", parent);
        obj.SetActive(false);
        var skin = obj.AddComponent<SkinManager>();
        skin.symbolHolder = SymbolHolder.Create(obj);
        skin.row = new SceneObject("Row", obj).AddComponent<Row>();
        skin.reel = new SceneObject("Reel", obj).AddComponent<Reel>();
        return skin;
    }

    /// <summary>Grid row <paramref name="index"/>: a copy of the row template laid out under <paramref name="rowGrid"/>.</summary>
    public Row NewRow(IReelHost host, int index, SceneObject rowGrid)
    {
        var copy = GameUtil.InstantiateAt(row ?? throw new InvalidOperationException("The skin has no row template."), rowGrid);
        copy.Owner.Name = $"Row{index}";
        copy.OnRefreshLayout(host, index, host.Config.reelLength, rowGrid);
        return copy;
    }

    /// <summary>Reel <paramref name="index"/>: a copy of the reel template laid out under the host's reel grid.</summary>
    public Reel NewReel(IReelHost host, int index, SceneObject reelGrid)
    {
        var copy = GameUtil.InstantiateAt(reel ?? throw new InvalidOperationException("The skin has no reel template."), reelGrid);
        copy.Owner.Name = $"Reel{index}";
        copy.OnRefreshLayout(host, index);
        return copy;
    }
}
