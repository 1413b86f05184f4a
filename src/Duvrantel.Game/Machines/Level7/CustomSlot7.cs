using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level7;

/// <summary>
/// Machine 7: three reels of three rows with paylines only. Nine equal cells open the multiplier wheel; two
/// reels filled with one matching symbol hold while the third reel spins once more by itself.
/// </summary>
public partial class CustomSlot7 : CustomSlot
{
    /// <summary>How a result is played out after its lines.</summary>
    public enum PayOutType
    {
        Normal = 0,
        AllScreen = 1,
        Respin = 2,
    }

    /// <summary>How a losing respin reel looks: one symbol in every row, or three different ones.</summary>
    public enum RespinType
    {
        theSame = 0,
        diferent = 1,
    }

    public const string WildSymbol = "wild";

    private GamePayOdds.LevelInfo7? m_LevelInfo;
    private GamePayOdd_Group? m_payoddGroup;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();
    private readonly SlotDictionary<int, RespinType> m_RespinNamsMap = new([0, 1], [RespinType.diferent, RespinType.theSame]);

    /// <summary>The weights of the two respin looks, by grade.</summary>
    public Dictionary<SlotDifficultyGrade, int[]> RespinDic { get; } = [];

    public override LevelName CurrentLevelName => LevelName.Level7;

    /// <summary>A respin won and not yet spun is held at the bet that won it.</summary>
    public override bool IsSpinHeld => CurrentPayOutType == PayOutType.Respin;

    public PayOutType CurrentPayOutType { get; set; } = PayOutType.Normal;

    /// <summary>The reel that spins again in a respin.</summary>
    public int respinReel { get; set; }

    /// <summary>Set from the spin start until the result is classified.</summary>
    public bool isUpdatePayOutType { get; set; } = true;

    public SceneObject? titlefortelune { get; set; }

    public SceneObject? titlerespin { get; set; }

    public SceneObject? titleallscene { get; set; }

    /// <summary>One respin marker per reel, by reel index.</summary>
    public SceneObject?[] titleReelRespins { get; set; } = [];

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        foreach (var grade in new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard })
            RespinDic[grade] = [50, 50];
        callbacks.onRoundComplete.Add(onRoundComplete);
        UpdatetielReel();
    }
}
