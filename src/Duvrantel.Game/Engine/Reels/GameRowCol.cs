namespace Duvrantel.Game.Engine.Reels;

/// <summary>A grid's size in rows and columns.</summary>
public readonly record struct GameRowCol(int MaxRows, int MaxCols)
{
    /// <summary>Built the way grids are described: columns first.</summary>
    public static GameRowCol FromColsRows(int cols, int rows) => new(rows, cols);
}
