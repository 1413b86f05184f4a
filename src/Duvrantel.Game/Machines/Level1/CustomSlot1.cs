using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Machine 1: five reels of three rows, 25 paying lines, a scatter that grants 10 free spins and a bonus line
/// through the middle of reels 2 to 4 that starts the prize-ladder bonus game. Every cell is drawn from a weight
/// list of its own before the reels move.
/// </summary>
public partial class CustomSlot1 : CustomSlot, IBarMachine, ILadderMachine, IBonusDraws
{
    private GamePayOdds.LevelInfo1? m_LevelInfo;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();

    public override LevelName CurrentLevelName => LevelName.Level1;

    /// <summary>The prize ladder; set by the scene.</summary>
    public UpdateBonusWinner? bonusWinnerBalancePanel { get; set; }

    /// <summary>The counter of bonus rounds left; set by the scene.</summary>
    public TweenTextNumber? SpinNumText { get; set; }

    /// <summary>The running bonus game's symbol; none outside a bonus game.</summary>
    public Symbol? m_hitBonusSymbol;

    public Symbol? HitBonusSymbol
    {
        get => m_hitBonusSymbol;
        set => m_hitBonusSymbol = value;
    }

    /// <summary>The running bonus game's precomputed rounds; none outside a bonus game.</summary>
    public BonusData? Data { get; set; }

    public string? HitBonusSymbolName => HitBonusSymbol?.name;

    /// <summary>The states lent to the bonus cells while the bonus symbol changes; set by the scene.</summary>
    public AnimatorController? changeAnima { get; set; }

    public static readonly int ScatterAnimaHash = AnimatorController.Hash(Level1Animations.Scatter);
    public static readonly int UpdateAnimaHash = AnimatorController.Hash(Level1Animations.Update);
    public static readonly int ChangeAnimaHash = AnimatorController.Hash(Level1Animations.Change);

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        // A winning line glows up and fades rather than flickers, so its path reads over the pulsing cells.
        effects.lineHitEffect.pathColorEase = Ease.OutCubic;
        base.OnStart();
        bonusWinnerBalancePanel?.Validate(this);
        SpinNumText?.Initialized(0);
        callbacks.onRoundComplete.Add(onRoundComplete);
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
    }

    SymbolManager IBonusDraws.Catalogue => symbolManager;

    int IBonusDraws.KeyOf(string symbol) => m_SymbolNamsMap.TryGetValue(symbol);

    string IBonusDraws.DrawCell(int cell, SlotModeType mode, int[] exclude) => GetSymbolsByReel(cell, exclude, mode);

    int IBonusDraws.Random(int min, int max) => RandomHelper.Random(min, max, []);

    int IBonusDraws.RandomByWeight(int[] weights, int[] exclude) => RandomHelper.RandomByWeight(weights, exclude);
}
