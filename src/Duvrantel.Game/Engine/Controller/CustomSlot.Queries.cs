using Duvrantel.Game.Engine.Reels;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>Every cell of every visible row, rows top to bottom, each row reel by reel.</summary>
    public virtual List<SymbolHolder> GetVisibleHoldersOfRow()
    {
        var cells = new List<SymbolHolder>();
        foreach (var row in rows)
        {
            if (row.isHiddenRow)
                continue;
            foreach (var cell in row.holders)
                if (cell != null)
                    cells.Add(cell);
        }
        return cells;
    }

    /// <summary>The visible cells, one list per reel, each top to bottom.</summary>
    public List<List<SymbolHolder>> GetVisibleHoldersOfReel()
    {
        var perReel = new List<List<SymbolHolder>>();
        for (var i = 0; i < reels.Length; i++)
            perReel.Add([]);
        foreach (var cell in GetVisibleHoldersOfRow())
            if (cell.reel is { } r && r.index >= 0 && r.index < perReel.Count)
                perReel[r.index].Add(cell);
        return perReel;
    }

    /// <summary>The visible cells of one reel; with none or an index out of range, every visible cell, reel after reel.</summary>
    public List<SymbolHolder> GetVisibleHoldersOfReel(int? reel)
    {
        var perReel = GetVisibleHoldersOfReel();
        if (reel is { } i && i >= 0 && i < perReel.Count)
            return perReel[i];
        return [.. perReel.SelectMany(l => l)];
    }

    /// <summary>Every cell of every reel, hidden rows included, reel after reel.</summary>
    public List<SymbolHolder> GetAllHolders() => [.. reels.SelectMany(r => r.holders)];

    public Reel? GetReelAt(int index) => index >= 0 && index < reels.Length ? reels[index] : null;
}
