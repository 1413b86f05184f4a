using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Layout;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>Machine 3's feature panels, placed in the scene's panel stack: the free-game start and the bonus curtain.</summary>
public static class Level3PanelsBuilder
{
    public static BonusCurtain Build(SceneObject panels, ScreenLayout layout)
    {
        FreeGame(panels, layout);
        return Curtain(panels, layout);
    }

    private static void FreeGame(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("freeGamePanel");
        var size = ScreenLayout.Pair(block["size"]);
        var panel = UiKit.Group(panels, UIPanelType.Level3_FreeGamePanel, TapOrTimeoutPanel.SpinButtonCorner, size);
        // The panel's own picture is its dimming mask, clear; the art lies on it and the whole panel takes the tap.
        panel.AddComponent<Image>().RaycastTarget = true;
        var art = UiKit.Picture(panel, "Art", block["sprite"]!.GetValue<string>(), Vector2.Zero, size);
        art.RaycastTarget = false;
        panel.AddComponent<FreeGamePanelLevel3>();
        // Closed panels take no room; the entry grows them from nothing.
        panel.Node.Scale = Vector2.Zero;
    }

    /// <summary>
    /// The highlight's picture is padded past its octagon so the clovers on its edges draw whole; a picture of it
    /// is this much larger than the octagon it frames.
    /// </summary>
    public const float HighlightPadding = 272f / 240f;

    private static BonusCurtain Curtain(SceneObject panels, ScreenLayout layout)
    {
        var block = layout.Section("bonusCurtain");
        var panel = UiKit.Fill(panels, UIPanelType.Level3_BonusGamePanel);
        var dim = panel.AddComponent<Image>();
        dim.Color = new Color(0.02f, 0.06f, 0.03f, 1f);
        dim.RaycastTarget = true;
        panel.Node.Position = BonusGamePanelLevel3.Away;

        var g = block["grid"]!;
        var gridSize = ScreenLayout.Pair(g["size"]);
        var grid = UiKit.Group(panel, "BonusGameReels", Vector2.Zero, gridSize);
        var backing = grid.AddComponent<Image>();
        backing.Sprite = UiKit.Sprite(g["sprite"]!.GetValue<string>());
        backing.RaycastTarget = false;
        var cellSize = new Vector2(g["cellWidth"]!.GetValue<float>(), g["cellHeight"]!.GetValue<float>());
        var spacing = g["spacing"]!.GetValue<float>();
        var first = new Vector2(g["firstCellX"]!.GetValue<float>(), g["firstCellY"]!.GetValue<float>());
        var rows = layout.Rows;
        var gridTop = first.Y + rows * cellSize.Y + (rows - 1) * spacing;
        // The grid layout places the columns, each a cell wide and the grid high, from the first cell's left edge.
        var group = grid.AddComponent<GridLayout>();
        group.CellSize = new Vector2(cellSize.X, gridSize.Y);
        group.Spacing = new Vector2(spacing, 0);
        group.Padding = new Padding(first.X + gridSize.X / 2, 0, 0, 0);
        group.Constraint = GridConstraint.FixedColumnCount;
        group.ConstraintCount = layout.Reels;
        var columns = new SceneObject[layout.Reels];
        var cells = new Image[layout.Reels][];
        for (var c = 0; c < columns.Length; c++)
        {
            var x = first.X + c * (cellSize.X + spacing) + cellSize.X / 2;
            columns[c] = UiKit.Group(grid, "Column" + c, new Vector2(x, 0), new Vector2(cellSize.X, gridSize.Y));
            cells[c] = new Image[rows];
            for (var i = 0; i < rows; i++)
            {
                var y = gridTop - i * (cellSize.Y + spacing) - cellSize.Y / 2;
                var cell = UiKit.Picture(columns[c], "Cell" + i, "level3/L4", new Vector2(0, y), cellSize);
                cell.PreserveAspect = true;
                var glow = UiKit.Picture(cell.Owner, "Glow", "level3/cell_highlight", Vector2.Zero, (cellSize + new Vector2(16, 16)) * HighlightPadding);
                glow.PreserveAspect = false;
                cells[c][i] = cell;
            }
        }
        var t = block["title"]!;
        // The ribbon rides on the grid's top edge, clear of the bar above.
        var title = UiKit.Picture(panel, "BonusTitle", t["sprite"]!.GetValue<string>(), new Vector2(0, gridSize.Y / 2 - 20), ScreenLayout.Pair(t["size"]));
        title.Node.Scale = new Vector2(0.85f, 0.85f);
        var flyer = UiKit.Picture(panel, "BonusGameSymbolHolder", "level3/L4", Vector2.Zero, ScreenLayout.Pair(block["flyingSymbolSize"]));
        flyer.PreserveAspect = true;
        flyer.Enabled = false;

        panel.AddComponent<BonusGamePanelLevel3>();
        return new BonusCurtain(grid, backing, columns, cells, flyer);
    }
}
