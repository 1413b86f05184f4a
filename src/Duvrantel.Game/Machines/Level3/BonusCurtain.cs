using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Layout;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// The pieces of the bonus curtain: a grid of five columns of cells over its own backing, and the symbol that
/// flies out of it. Each cell is a symbol picture whose first child is its glow.
/// </summary>
public sealed class BonusCurtain
{
    public BonusCurtain(SceneObject grid, Image backing, SceneObject[] columns, Image[][] cells, Image flyer)
    {
        bonusGameReels = grid;
        bonusGameReelGroup = grid.GetComponent<GridLayout>()
            ?? throw new ArgumentException("The bonus grid lays its columns out with a grid layout.", nameof(grid));
        Backing = backing;
        Columns = columns;
        bonusGamePanelHolders = cells;
        bonusGameSymbolHolder = flyer;
        bonusGameSymbolholderInitPos = flyer.Node.Position;
    }

    /// <summary>The bonus grid.</summary>
    public SceneObject bonusGameReels { get; }

    /// <summary>Places the grid's columns; off while they rise and fall.</summary>
    public GridLayout bonusGameReelGroup { get; }

    /// <summary>The grid's backing picture.</summary>
    public Image Backing { get; }

    public SceneObject[] Columns { get; }

    /// <summary>Each column's cells, top row first.</summary>
    public Image[][] bonusGamePanelHolders { get; }

    /// <summary>The flying symbol.</summary>
    public Image bonusGameSymbolHolder { get; }

    /// <summary>Where the flying symbol rests.</summary>
    public Vector2 bonusGameSymbolholderInitPos { get; }

    /// <summary>Puts the columns back in their places with the grid layout and shows the backing.</summary>
    public void Rest()
    {
        bonusGameReelGroup.Enabled = true;
        bonusGameReelGroup.Arrange();
        bonusGameReels.Node.Scale = Vector2.One;
        Backing.Enabled = true;
    }

    /// <summary>Shows or hides a cell's symbol and its glow together.</summary>
    public static void Show(Image cell, bool shown)
    {
        cell.Enabled = shown;
        if (cell.Owner.Children.Count > 0)
            cell.Owner.Children[0].SetActive(shown);
    }
}
