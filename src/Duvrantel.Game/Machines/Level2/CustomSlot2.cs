using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level2;

/// <summary>
/// Machine 2: five reels of three rows and 25 paying lines with mystery symbols. In the base game the two
/// mystery symbols open into a symbol drawn from tables of their own; any paid spin may be chosen to fill the
/// middle three reels with scatters, which start 7 free spins behind a pick of nine face-down cards. The picked
/// card's symbol is what the free game's mystery symbol shows.
/// </summary>
public partial class CustomSlot2 : CustomSlot, IBarMachine
{
    public enum SSType
    {
        SS = 0,
        SS1 = 1,
        SS2 = 2,
    }

    public const string WildSymbol = "Wild";
    public const string ScatterSymbol = "Scatter";
    public const string FreeMysterySymbol = "SS";

    /// <summary>The reels a forced free game fills with scatters and whose cells hide the nine cards.</summary>
    public const int FirstCardReel = 1;

    public const int CardReels = 3;

    private static readonly string[] Results = ["Wild", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3"];

    public SlotDictionary<int, string> m_Default_SymbolNamsMap { get; } = Map(["Wild", "SS1", "SS2", "Scatter", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3"]);

    public SlotDictionary<int, string> m_Free_SymbolNamsMap { get; } = Map(["Wild", "Scatter", "SS", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3"]);

    public SlotDictionary<int, string> m_SS1_SS2_NamsMap { get; } = Map(Results);

    public SlotDictionary<int, string> m_SS_NamsMap { get; } = Map(Results);

    private GamePayOdds.LevelInfo2? m_LevelInfo;

    /// <summary>The range of the per-spin draw that decides a forced free game, by grade.</summary>
    public Dictionary<SlotDifficultyGrade, int> m_FreeGameHitOddMax { get; } = [];

    /// <summary>The highest draw that still forces a free game, by grade.</summary>
    public Dictionary<SlotDifficultyGrade, int> m_CurFreeGameHitOdd { get; } = [];

    /// <summary>This spin forces a free game; cleared when a card is picked.</summary>
    public bool isHitFreeGame { get; set; }

    /// <summary>A free game has been forced once: free spins fill the strips with the picked symbol from then on.</summary>
    public bool isUpdateFreeGameSymbols { get; set; }

    /// <summary>The nine hidden symbols of the last free game, row × 3 + (reel − 1) for reels 1 to 3, top row first.</summary>
    public string[] SS_symbolNameResult { get; } = [.. Enumerable.Repeat("", 9)];

    /// <summary>The picked symbol: what the free game's mystery symbol shows.</summary>
    public string SS_symbolName { get; set; } = "";

    /// <summary>Free spins a scatter hit grants, in every mode.</summary>
    public int freeSpinPayout { get; } = 7;

    public override LevelName CurrentLevelName => LevelName.Level2;

    protected override void OnStart()
    {
        effects.lineHitEffect.displayAsPlayback = true;
        isUseSettlementPanel = true;
        base.OnStart();
        m_FreeGameHitOddMax[SlotDifficultyGrade.easy] = 100;
        m_FreeGameHitOddMax[SlotDifficultyGrade.normal] = 150;
        m_FreeGameHitOddMax[SlotDifficultyGrade.hard] = 200;
        UseFreeGameOdds(AppConst.DebugMode);
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
    }

    /// <summary>
    /// The forcing chances: a draw of 0 or 1 in the grade's range forces a free game; the developer's odds force
    /// most spins so the feature is quick to reach.
    /// </summary>
    public void UseFreeGameOdds(bool developer)
    {
        m_CurFreeGameHitOdd[SlotDifficultyGrade.easy] = developer ? 80 : 1;
        m_CurFreeGameHitOdd[SlotDifficultyGrade.normal] = developer ? 120 : 1;
        m_CurFreeGameHitOdd[SlotDifficultyGrade.hard] = developer ? 170 : 1;
    }

    private static SlotDictionary<int, string> Map(string[] names) => new([.. Enumerable.Range(0, names.Length)], names);
}
