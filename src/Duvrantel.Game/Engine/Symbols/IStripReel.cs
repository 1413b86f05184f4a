namespace Duvrantel.Game.Engine.Symbols;

/// <summary>What the catalogue needs of a reel to snapshot and rewrite its strip.</summary>
public interface IStripReel
{
    /// <summary>The strip, written in place; an empty entry shows the default symbol.</summary>
    Symbol?[] symbols { get; }

    /// <summary>Redraws the reel's cells from the strip.</summary>
    void RefreshHolders();

    /// <summary>The one-cell reels carried by this reel's cells; they take a copy of the strip.</summary>
    IEnumerable<IStripReel> AttachReels { get; }
}
