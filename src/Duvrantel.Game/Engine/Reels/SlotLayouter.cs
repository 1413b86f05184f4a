using System.Numerics;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// The grid's geometry: cell size and spacing, the window's padding, and where reels and rows go. The reels'
/// hidden top rows lie above the window's top edge; a mask on the window clips them.
/// </summary>
public sealed class SlotLayouter
{
    /// <summary>Padding in whole units, one value a side.</summary>
    public record struct Padding(int left, int right, int top, int bottom);

    public Vector2 sizeSymbol = new(150, 150);
    public Vector2 spacingSymbol = Vector2.Zero;
    public Padding paddingMainScreen;
    public bool linkLineManagerTransformToMainScreen = true;

    /// <summary>
    /// How far a machine has raised each reel's cells above their place on the grid, in units; none when every reel
    /// stands on the grid. Whatever follows the grid's geometry (the paylines' trails) follows the raised reels too.
    /// </summary>
    public float[]? reelLift;

    /// <summary>How far reel <paramref name="reel"/> stands above its place on the grid.</summary>
    public float LiftOf(int reel) => reelLift is { } lift && reel >= 0 && reel < lift.Length ? lift[reel] : 0;

    /// <summary>One cell plus its spacing.</summary>
    public Vector2 Pitch => sizeSymbol + spacingSymbol;

    /// <summary>The visible window: every reel across, the visible rows down, with the padding.</summary>
    public Vector2 MainScreenSize(SlotConfig config) => new(
        (Pitch.X * config.reelLength) + paddingMainScreen.left + paddingMainScreen.right,
        (Pitch.Y * config.visibleRows) + paddingMainScreen.top + paddingMainScreen.bottom);

    /// <summary>
    /// Sizes the window and places every reel in it: reel i's column starts at the left padding plus i pitches,
    /// and its top cell band begins the hidden top rows above the window's inner top. With
    /// <paramref name="rebuild"/> the rows and reels have just been made anew, and their strip length is checked first.
    /// </summary>
    public void Refresh(SlotConfig config, SceneObject mainScreen, IReadOnlyList<Reel> reels, bool rebuild = false)
    {
        if (rebuild && config.symbolsPerReel < config.totalRows)
        {
            Debug.Log("[Error] Symbols per reel must be higher than total rows(including hidden rows).");
            return;
        }
        var size = MainScreenSize(config);
        mainScreen.Node.SizeDelta = size;
        foreach (var reel in reels)
        {
            var node = reel._rect;
            node.AnchorMin = node.AnchorMax = new Vector2(0, 1);
            node.Pivot = new Vector2(0.5f, 1);
            node.SizeDelta = new Vector2(Pitch.X, Pitch.Y * config.totalRows);
            node.Position = new Vector2(
                paddingMainScreen.left + (Pitch.X * (reel.index + 0.5f)),
                (Pitch.Y * config.hiddenTopRows) - paddingMainScreen.top);
            foreach (var cell in reel.holders)
                cell.Node.SizeDelta = sizeSymbol;
            reel.RefreshHolderPositions();
        }
    }

    /// <summary>
    /// Switches hidden rows off when the machine asks for it: its own rows outside the window, and inside every
    /// cell's one-cell reel the rows outside that reel's visible band.
    /// </summary>
    public void SetActiveLayout(SlotConfig config, IEnumerable<Row> rows, IEnumerable<Reel>? reels = null)
    {
        if (!config.advanced.disableHiddenRows)
            return;
        foreach (var row in rows)
            if (row.isHiddenRow)
                row.Owner.SetActive(false);
        foreach (var reel in reels ?? [])
            foreach (var cell in reel.holders)
                foreach (var row in cell.attachReel?.rows ?? [])
                    if (!config.attachReel.isRowValid(row.index))
                        row.Owner.SetActive(false);
    }
}
