namespace Duvrantel.Game.Engine.Definitions;

/// <summary>The grid: reels and rows. Grid rows count from the top, hidden top rows first.</summary>
public sealed record GridDefinition
{
    public required int Reels { get; init; }

    public required int VisibleRows { get; init; }

    public int HiddenTopRows { get; init; } = 2;

    public int HiddenBottomRows { get; init; } = 1;

    public int TotalRows => HiddenTopRows + VisibleRows + HiddenBottomRows;
}
