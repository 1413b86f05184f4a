namespace Duvrantel.Game.Engine.Design;

public partial class SymbolGen
{
    /// <summary>The order of the report's per-symbol table.</summary>
    public enum SortMode
    {
        None = 0,
        Profit = 1,
        Hits = 2,
        Count = 3,
    }

    /// <summary>The designer's settings for the two tools.</summary>
    public class Setting
    {
        public int spinsPerTry = 10000;

        public SortMode sortMode = SortMode.None;

        /// <summary>Show each symbol's strip count after its name.</summary>
        public bool showSymbolCounts = true;

        /// <summary>Ask before new strips replace the old ones.</summary>
        public bool confirmGeneration = true;
    }
}
