using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>
/// Machine 4: six reels of four rows and 25 lines. Scatters and Wilds of the base game fill two meters kept in the
/// player record; a full zombies meter brings 15 bonus spins on the zombie tables, a full scientist meter 25 free
/// spins on the lab machines. Both are played at the average bet the meter was filled at.
/// </summary>
public partial class CustomSlot4 : CustomSlot, IBarMachine
{
    public const string ScatterSymbol = "Scatter";
    public const string WildSymbol = "Wild";
    public const int collectMax = 300;

    public enum NewModeType
    {
        defalut = 0,
        scientist = 1,
        zombies = 2,
    }

    private GamePayOdds.LevelInfo4? m_LevelInfo;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();
    private NewModeType currentNewMode;

    public override LevelName CurrentLevelName => LevelName.Level4;

    public int freeSpinPayout = 25;
    public int bonusSpinPayout = 15;

    public Dictionary<NewModeType, float> m_ItemCollectMaxMap { get; } = [];
    public Dictionary<NewModeType, int> m_CurrentItemCollectMap { get; } = [];
    public Dictionary<NewModeType, bool> m_CollectBoolMap { get; } = [];

    /// <summary>The round's wild-collect records, one per Wild symbol, rebuilt at every round start.</summary>
    public List<HitInfo> WildCollectHitInfos { get; private set; } = [];

    public long AllsummaryBets { get; set; }
    public long CurAverageBet { get; set; }

    public Vector2 scatterPos { get; private set; }
    public Vector2 wildPos { get; private set; }

    /// <summary>Holds the lab machines; parked off screen outside the scientist game. Set by the scene.</summary>
    public SceneObject? scientists { get; set; }

    public List<CustomSlot4_scientist> scientistsList { get; } = [];

    /// <summary>Wilds the lab machines collected in the running scientist game.</summary>
    public int scientistsCurrentWildCollectNum { get; set; }

    public scientistPanel? mScientistPanel { get; set; }
    public default_panel? defaultPanel { get; set; }

    public SceneObject? defaultBg { get; set; }
    public SceneObject? scientistBg { get; set; }
    public SceneObject? zombiesBg { get; set; }
    public SceneObject? defaultframe { get; set; }
    public SceneObject? zombiesframe { get; set; }

    /// <summary>The machine's name over the reels; the lab's top panel takes its place in the scientist game.</summary>
    public SceneObject? logo { get; set; }

    /// <summary>The backing of the reel window; hidden with the reels while the lab machines stand over them.</summary>
    public SceneObject? reelWindow { get; set; }

    /// <summary>Where the lab machines stand while parked.</summary>
    public static readonly Vector2 ScientistsParked = new(-1920, 0);

    /// <summary>The local y of the lab's top panel while it is out of view.</summary>
    public const float ScientistPanelHiddenY = 1000;

    private ItemsCollectInfo Collect => mUserInfo.mItemCollectInfo;

    public NewModeType CurrentNewMode
    {
        get => currentNewMode;
        set
        {
            currentNewMode = value;
            defaultBg?.SetActive(value == NewModeType.defalut);
            scientistBg?.SetActive(value == NewModeType.scientist);
            zombiesBg?.SetActive(value == NewModeType.zombies);
            defaultframe?.SetActive(value == NewModeType.defalut);
            zombiesframe?.SetActive(value == NewModeType.zombies);
            defaultPanel?.Owner.SetActive(value == NewModeType.defalut);
            mainScreen?.SetActive(value != NewModeType.scientist);
            reelWindow?.SetActive(value != NewModeType.scientist);
            logo?.SetActive(value != NewModeType.scientist);
        }
    }

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        m_ItemCollectMaxMap[NewModeType.scientist] = collectMax;
        m_ItemCollectMaxMap[NewModeType.zombies] = collectMax;
        m_CurrentItemCollectMap[NewModeType.scientist] = AppConst.DebugMode ? 298 : Collect.ScientistCollect;
        m_CurrentItemCollectMap[NewModeType.zombies] = Collect.ZombiesCollect;
        m_CollectBoolMap[NewModeType.scientist] = true;
        m_CollectBoolMap[NewModeType.zombies] = true;
        base.OnStart();
        var index = 0;
        foreach (var lab in LabMachines())
        {
            lab.slot4 = this;
            lab.slotIndex = index++;
            scientistsList.Add(lab);
        }
        CurrentNewMode = NewModeType.defalut;
        defaultPanel?.Validate(this);
        mScientistPanel?.Validate(this);
        callbacks.onRoundStart.Add(() => WildCollectHitInfos = WildCollect.Records(this));
        callbacks.onSlotModeChange.Add(OnSlotModeChange);
        callbacks.onRoundComplete.Add(onRoundComplete);
    }

    /// <summary>While the scientist game runs the bar shows the game's total, so the spin's own total stays 0.</summary>
    protected override void OnFrame()
    {
        if (CurrentNewMode == NewModeType.scientist)
            mUserInfo.m_curRoundTotalWinBalance = 0;
        base.OnFrame();
    }
}
