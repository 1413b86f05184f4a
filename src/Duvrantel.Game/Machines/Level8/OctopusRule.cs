namespace Duvrantel.Game.Machines.Level8;

/// <summary>What the octopuses on the middle reel do to the grid once the reels rest.</summary>
/// <param name="Cells">The cells that change, as (reel, row) with row 0 at the top.</param>
/// <param name="Symbol">The symbol they all become.</param>
/// <param name="Octopuses">How many octopuses stood on the middle reel.</param>
public sealed record OctopusChange(IReadOnlyList<(int Reel, int Row)> Cells, string Symbol, int Octopuses);

/// <summary>
/// The octopus rule: a lone octopus on the middle reel turns its neighbours on reels 1 to 3 (rows one above to one
/// below it, its own cell left alone) into pick pearls; two or more turn every visible cell of reels 1 to 3 into
/// octopus wilds.
/// </summary>
public static class OctopusRule
{
    public const string Octopus = "Octopus";
    public const string PickOne = "PickOne";
    public const string OctopusWild = "OctopusWild";

    /// <summary>The reel the octopuses are looked for on.</summary>
    public const int MiddleReel = 2;

    /// <summary>The change for the middle reel's visible symbols (top row first); none without an octopus.</summary>
    public static OctopusChange? Plan(IReadOnlyList<string?> middleReel)
    {
        var rows = middleReel.Count;
        var at = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            if (middleReel[row] == Octopus)
                at.Add(row);
        }
        if (at.Count == 0)
            return null;
        var cells = new List<(int Reel, int Row)>();
        if (at.Count >= 2)
        {
            for (var reel = MiddleReel - 1; reel <= MiddleReel + 1; reel++)
            {
                for (var row = 0; row < rows; row++)
                    cells.Add((reel, row));
            }
            return new OctopusChange(cells, OctopusWild, at.Count);
        }
        var r = at[0];
        for (var reel = MiddleReel - 1; reel <= MiddleReel + 1; reel++)
        {
            for (var row = Math.Max(r - 1, 0); row <= Math.Min(r + 1, rows - 1); row++)
            {
                if (reel != MiddleReel || row != r)
                    cells.Add((reel, row));
            }
        }
        return new OctopusChange(cells, PickOne, 1);
    }
}
