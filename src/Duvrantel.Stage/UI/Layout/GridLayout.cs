using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Layout;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width (rows as fit the height when filling columns first).</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

public enum GridStartAxis
{
    /// <summary>Fill a row, left to right, then the next one down.</summary>
    Horizontal,
    /// <summary>Fill a column, top to bottom, then the next one right.</summary>
    Vertical,
}

/// <summary>Children in cells of <see cref="CellSize"/>, <see cref="Spacing"/> apart; every child takes the cell's size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    /// <summary>The number of columns or rows a fixed constraint asks for.</summary>
    public int ConstraintCount { get; set; } = 2;
    public GridStartAxis StartAxis { get; set; }

    protected override Vector2 Preferred(IReadOnlyList<SceneObject> children)
    {
        var (cols, rows) = Used(children.Count, Inner().Size);
        return Block(cols, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Place(IReadOnlyList<SceneObject> children, RectF inner)
    {
        var n = children.Count;
        var (cols, rows) = Shape(n, inner.Size);
        var (usedCols, usedRows) = Used(n, inner.Size);
        var block = Block(usedCols, usedRows);
        var align = AlignmentFraction;
        var left = inner.Left + (inner.Width - block.X) * align.X;
        var top = inner.Top - (inner.Height - block.Y) * align.Y;
        for (var i = 0; i < n; i++)
        {
            var (col, row) = StartAxis == GridStartAxis.Horizontal ? (i % cols, i / cols) : (i / rows, i % rows);
            SetChildRect(children[i], left + col * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }

    private Vector2 Block(int cols, int rows) => new(
        cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);

    /// <summary>The grid's columns and rows for <paramref name="n"/> children.</summary>
    private (int Cols, int Rows) Shape(int n, Vector2 room)
    {
        n = Math.Max(1, n);
        static int Fit(float room, float cell, float gap) =>
            Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / MathF.Max(0.001f, cell + gap)));
        var count = Math.Max(1, ConstraintCount);
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => (count, Ceil(n, count)),
            GridConstraint.FixedRowCount => (Ceil(n, count), count),
            _ when StartAxis == GridStartAxis.Horizontal => Cols(Fit(room.X, CellSize.X, Spacing.X), n),
            _ => Rows(Fit(room.Y, CellSize.Y, Spacing.Y), n),
        };
    }

    private static (int, int) Cols(int cols, int n) => (cols, Ceil(n, cols));
    private static (int, int) Rows(int rows, int n) => (Ceil(n, rows), rows);

    /// <summary>The columns and rows that hold a child: a short last line does not widen the block.</summary>
    private (int Cols, int Rows) Used(int n, Vector2 room)
    {
        if (n == 0)
            return (0, 0);
        var (cols, rows) = Shape(n, room);
        return StartAxis == GridStartAxis.Horizontal
            ? (Math.Min(cols, n), Ceil(n, cols))
            : (Ceil(n, rows), Math.Min(rows, n));
    }

    private static int Ceil(int a, int b) => (a + b - 1) / b;
}
