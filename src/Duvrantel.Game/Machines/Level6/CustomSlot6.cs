using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>
/// Machine 6: six reels standing as a pyramid of 3 to 7 cells, 25 lines inside it, an H1 respin bonus drawn
/// before the outcome, and scatters in turn that open the prize wheel (free games or the treasure boxes).
/// </summary>
public partial class CustomSlot6 : CustomSlot, IBarMachine
{
    private GamePayOdds.LevelInfo6? m_LevelInfo;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();
    private bonusTitleType mbonustitleType;

    public const string ScatterSymbol = "Scatter";
    public const string WildSymbol = "Wild";
    public const string H1Symbol = "H1";
    public const string NotWinner = "NotWinner";

    public override LevelName CurrentLevelName => LevelName.Level6;

    public int freeSpinPayOut { get; } = 10;

    public int bonusSpinPayOut { get; } = 2;

    public int[] visibleRows => Pyramid.visibleRows;

    public int[] visibleRowBeginIndexs => Pyramid.visibleRowBeginIndexs;

    /// <summary>Row index → reels in play on it.</summary>
    public Dictionary<int, List<int>> mVisibleHoldersIndexsDic { get; private set; } = [];

    public bool IsOpenTurnTablePanel { get; set; }

    /// <summary>Free games granted in the running free-game sequence.</summary>
    public int AllfreeSpins { get; set; }

    public bool isCheckBonusSpin { get; set; }

    public bool NextRoundIsBonus { get; set; }

    /// <summary>The drawn bonus value, "3" … "60" or "NotWinner"; emptied once the grids are built.</summary>
    public string curBonusBet { get; set; } = "";

    /// <summary>Per bonus round, per reel, per cell in play (top first), the names the round lands.</summary>
    public List<List<List<string>>> BonusSymbolsResult { get; private set; } = [];

    /// <summary>The looping replay of a result is on; off while the wheel stands over the round.</summary>
    public bool displayAsPlayback { get; set; } = true;

    /// <summary>The free-game total set aside while a bonus runs inside free games.</summary>
    public long freeCoin { get; set; }

    /// <summary>The scene object holding the respin titles; set by the scene.</summary>
    public SceneObject? bonusTitle { get; set; }

    /// <summary>The image of each title, from the children of <see cref="bonusTitle"/> named after it.</summary>
    public Dictionary<bonusTitleType, Image> bonusTitleImageDic { get; } = [];

    /// <summary>The glow over reel 0 while any title is up; set by the scene.</summary>
    public SceneObject? ReelWheelH1 { get; set; }

    /// <summary>Holds the copies of locked cells; set by the scene.</summary>
    public SceneObject? LockHolderParent { get; set; }

    /// <summary>Per reel, per cell in play: the locked copy of the cell, or none.</summary>
    public List<SceneObject?[]> LockHolderList { get; } = [];

    /// <summary>Coins the treasure boxes credited, as they are credited.</summary>
    public Signal<long> onTreasureCredited { get; } = new();

    public enum bonusTitleType
    {
        none = 0,
        respinawarded = 1,
        respin1of2 = 2,
        respin2of2 = 3,
    }

    public bonusTitleType mbonusTitleType
    {
        get => mbonustitleType;
        set
        {
            mbonustitleType = value;
            foreach (var (type, image) in bonusTitleImageDic)
                image.Enabled = type == value;
            ReelWheelH1?.SetActive(value != bonusTitleType.none);
        }
    }

    private static readonly (bonusTitleType Type, string Name)[] TitleNames =
        [(bonusTitleType.respinawarded, "respinawarded"), (bonusTitleType.respin1of2, "respin1of2"), (bonusTitleType.respin2of2, "respin2of2")];

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        mVisibleHoldersIndexsDic = Pyramid.RowTable(config.totalRows - config.hiddenBottomRows);
        bonusDic = BonusWeights.InUse();
        foreach (var (type, name) in TitleNames)
        {
            if (bonusTitle?.Find(name)?.GetComponent<Image>() is { } image)
                bonusTitleImageDic[type] = image;
        }
        mbonusTitleType = bonusTitleType.none;
        LockHolderInit();
        isCheckBonusSpin = true;
        IsOpenTurnTablePanel = false;
        callbacks.onRoundComplete.Add(OnRoundComplete);
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
    }

    /// <summary>The cells in play, rows top to bottom, each row's reels ascending; cells outside the pyramid never show up.</summary>
    public override List<Engine.Reels.SymbolHolder> GetVisibleHoldersOfRow()
    {
        var cells = new List<Engine.Reels.SymbolHolder>();
        foreach (var row in rows)
        {
            if (row.isHiddenRow || !mVisibleHoldersIndexsDic.TryGetValue(row.index, out var inPlay))
                continue;
            foreach (var reel in inPlay)
                if (reel < row.holders.Length && row.holders[reel] is { } cell)
                    cells.Add(cell);
        }
        return cells;
    }
}
