namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    public const string ScatterSymbol = "Scatter";
    public const string WildSymbol = "Wild";

    /// <summary>The best symbol a bonus game can reach.</summary>
    public const string TopSymbol = "H1";

    public const string AddSpin1 = "addSpin1";
    public const string AddSpin2 = "addSpin2";
    public const string UpdateSymbolName = "Update";

    /// <summary>The empty cell of the bonus game.</summary>
    public const string BlankSymbol = "BonusSS";

    /// <summary>The symbols that only ever show in the bonus game.</summary>
    public static readonly string[] BonusOnlySymbols = [AddSpin1, AddSpin2, UpdateSymbolName, BlankSymbol];

    /// <summary>The payline that starts the bonus game; it pays nothing.</summary>
    public const int BonusLineOrder = 25;

    /// <summary>Each reel's cell numbers, top row first; cell = row × 5 + reel.</summary>
    public static readonly int[][] ReelBoxes = [[0, 5, 10], [1, 6, 11], [2, 7, 12], [3, 8, 13], [4, 9, 14]];

    /// <summary>The list form of <see cref="ReelBoxes"/>.</summary>
    public List<int[]> reelBoxs { get; } = [.. ReelBoxes];

    /// <summary>Free spins a scatter hit grants.</summary>
    public int freeSpinPayout { get; } = 10;

    /// <summary>Rounds a bonus game starts with.</summary>
    public int bonusSpinPayout { get; } = 3;

    /// <summary>Where the bonus rounds counter stands during a bonus game.</summary>
    public const float SpinNumTextShown = -320.5f;
}
