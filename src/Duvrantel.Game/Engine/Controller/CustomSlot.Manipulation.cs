using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>Draws the spin's outcome and gives every reel its stop target; called just before the reels start.</summary>
    public abstract void SetManipulation();

    /// <summary>Forces the symbol of that name on visible row <paramref name="rowOffset"/>; an unknown name does nothing.</summary>
    public void SetManipulation(int rowOffset, string symbolId, int? reel = null)
    {
        if (symbolManager.GetSymbol(symbolId) is { } symbol)
            SetManipulation(rowOffset, symbol, reel);
    }

    /// <summary>Forces <paramref name="symbol"/> on one reel, or on every reel when the index is none or out of range.</summary>
    public void SetManipulation(int rowOffset, Symbol symbol, int? reel = null)
    {
        if (reel is { } i && i >= 0 && i < reels.Length)
        {
            reels[i].SetManipulation(symbol, 0, rowOffset);
            return;
        }
        foreach (var r in reels)
            r.SetManipulation(symbol, 0, rowOffset);
    }

    /// <summary>Reel i lands entry i of <paramref name="symbols"/> on the row, up to the shorter length.</summary>
    public void SetManipulation(int rowOffset, Symbol?[] symbols)
    {
        for (var i = 0; i < symbols.Length && i < reels.Length; i++)
            reels[i].SetManipulation(symbols[i], 0, rowOffset);
    }

    /// <summary>Reel i lands strip index entry i on the row, up to the shorter length.</summary>
    public void SetManipulation(int rowOffset, int[] symbolIndexes)
    {
        for (var i = 0; i < symbolIndexes.Length && i < reels.Length; i++)
            reels[i].SetManipulation(null, symbolIndexes[i], rowOffset);
    }

    public void ClearManipulation()
    {
        foreach (var reel in reels)
            reel.ClearManipulation();
    }
}
