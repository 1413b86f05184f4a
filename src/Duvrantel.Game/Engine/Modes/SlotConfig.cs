namespace Duvrantel.Game.Engine.Modes;

/// <summary>
/// A machine's static configuration: self-start, the grid's visible and hidden rows, reels and strips, the
/// attached one-cell reels, fast spin and a few switches. The values are the defaults of a new machine.
/// </summary>
public sealed partial class SlotConfig
{
    /// <summary>How a cell's drawing order changes when it takes the next strip symbol.</summary>
    public enum HolderSortMode
    {
        DoNotSort = 0,
        AppearAsLastSibling = 1,
        AppearAsFirstSibling = 2,
    }

    public sealed class ReelConfig
    {
        public int symbolsPerReel = 20;
        public int reelLength = 5;

        /// <summary>0 keeps the strip position; below 0 takes a random one; above 0 starts there.</summary>
        public int initialReelPosition;

        /// <summary>The strip index steps down as a reel turns, so the cell below shows the next higher index.</summary>
        public bool invertSymbolDirection = true;

        /// <summary>A reel jumps to a random strip position once it runs at full speed.</summary>
        public bool randomizeIndexWhenSpinning = true;

        public HolderSortMode sortSymbolTransform = HolderSortMode.DoNotSort;
    }

    /// <summary>Geometry of the one-cell reels that separate play modes spin inside each cell.</summary>
    public sealed class AttachReel
    {
        public int visibleRows = 1;
        public int hiddenTopRows = 2;
        public int hiddenBottomRows = 1;
        public int initialReelPosition;
        public bool invertSymbolDirection = true;
        public bool randomizeIndexWhenSpinning = true;
        public int reelLength = 1;

        public int totalRows => visibleRows + hiddenTopRows + hiddenBottomRows;

        public bool isRowValid(int row) => row >= hiddenTopRows && row <= hiddenTopRows + visibleRows - 1;
    }

    public sealed class AdvancedConfig
    {
        public bool disableHiddenRows = true;
        public bool skipStartupValidation;
        public bool alternativeLineCheck;
    }

    public bool autoActivate = true;
    public bool autoStartRound = true;
    public bool firstLineAlwaysActive = true;
    public int visibleRows = 3;
    public int hiddenTopRows = 2;
    public int hiddenBottomRows = 1;
    public bool fastSpin;
    public bool alwaysMaxLines;
    public bool skipIntro;
    public ReelConfig reel = new();
    public AttachReel attachReel = new();
    public AdvancedConfig advanced = new();

    public int reelLength => reel.reelLength;
    public int symbolsPerReel => reel.symbolsPerReel;
    public int symbolsPerAttachReel => reel.symbolsPerReel;
    public int attachReelLength => attachReel.reelLength;
    public int totalRows => visibleRows + hiddenTopRows + hiddenBottomRows;

    /// <summary>Whether a grid row index is one of the visible rows.</summary>
    public bool isRowValid(int row) => row >= hiddenTopRows && row <= hiddenTopRows + visibleRows - 1;

    public void Initialize()
    {
    }
}
