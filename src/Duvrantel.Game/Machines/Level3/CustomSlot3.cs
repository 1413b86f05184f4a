using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// Machine 3: five reels of three rows and 25 lines. Mystery cells all turn into one symbol drawn for the round
/// before the lines pay; a scatter grants 7 free spins; a paid line of a plain symbol may bring one bonus respin
/// drawn from that symbol's own tables.
/// </summary>
public partial class CustomSlot3 : CustomSlot, IBarMachine
{
    private GamePayOdds.LevelInfo3? m_LevelInfo;
    private readonly SlotDictionary<int, string> m_Default_Free_SymbolNamsMap = Map(DefaultFreeNames);
    private readonly SlotDictionary<int, string> m_SS_SymbolNamsMap = Map(MysteryNames);
    private readonly SlotDictionary<int, string> m_BonusSymbolNamsMap = Map(BonusNames);

    public override LevelName CurrentLevelName => LevelName.Level3;


    /// <summary>The range of the bonus draw, per bonus symbol.</summary>
    public int[] m_BonusGameHitOddMax { get; } = [.. Enumerable.Repeat(100, BonusNames.Length)];

    /// <summary>The highest draw that awards the bonus respin, per bonus symbol.</summary>
    public int[] m_BonusGameHitOdds { get; } = [.. Enumerable.Repeat(60, BonusNames.Length)];

    /// <summary>Free spins a scatter hit grants.</summary>
    public int freeSpinPayout = 7;

    /// <summary>Bonus rounds an awarded bonus grants.</summary>
    public int bonusSpinPayout = 1;

    /// <summary>The best plain symbol a default round paid on; held through the bonus respin it brings.</summary>
    public Symbol? HitBonusSymbol { get; set; }

    /// <summary>The default round granted free spins, so it brings no bonus.</summary>
    public bool isFreeGame { get; set; }

    /// <summary>The symbol this round's mystery cells become; drawn when all reels rest.</summary>
    public string? MysterySymbol { get; private set; }

    /// <summary>The three backgrounds; exactly one shows. Set by the scene.</summary>
    public SceneObject? defaultBg, freeBg, bonusBg;

    /// <summary>The bonus curtain's pieces; set by the scene.</summary>
    public BonusCurtain? Curtain { get; set; }

    // The mystery draw belongs to the landing, so it comes before anyone else who looks at the reels at rest.
    protected override void OnCreate()
    {
        base.OnCreate();
        callbacks.onRoundInterval.Add(onRoundInterval);
    }

    protected override void OnStart()
    {
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        callbacks.onRoundComplete.Add(OnRoundComplete);
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
    }

    private static SlotDictionary<int, string> Map(string[] names) => new([.. Enumerable.Range(0, names.Length)], names);
}
