using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// Machine 5: five reels of three rows and 25 lines. A scatter in the base game may turn its reel into a sticky
/// wild reel for three spins and light one of five orbs; five lit orbs spin the reward chooser, which grants coins,
/// a wild game on drawn reels or a free game on reels the player picks. Wheels stack: a reward wheel raised over a
/// scatter wheel runs first, and the scatter wheel resumes after it.
/// </summary>
public partial class CustomSlot5 : CustomSlot, IBarMachine
{
    public const string ScatterSymbol = "Scatter";

    /// <summary>The scatter's animation state, played when the reels come to rest.</summary>
    public static readonly int ScatterAnimaHash = AnimatorController.Hash(Level5Animations.Scatter);
    public const string WildSymbol = "Wild";
    public const string SparklesParticle = "Sparkles_Move";

    /// <summary>Where the chooser stands while it is not spinning: far above the screen.</summary>
    public const float ChooserParkedY = 2092;

    /// <summary>What the reward chooser's draw has granted.</summary>
    public enum BonusGameType
    {
        NULL = 0,
        coins = 1,
        freespin = 2,
        wild = 3,
    }

    private GamePayOdds.LevelInfo5? m_LevelInfo;

    public SlotDictionary<int, string> m_SymbolNamsMap { get; private set; } = new();

    /// <summary>Scatter wheel chance per reel and grade, out of <see cref="m_DefaultGameSpecialWheelMax"/>.</summary>
    public Dictionary<SlotDifficultyGrade, Dictionary<int, int>> m_DefaultGameSpecialWheelDic { get; } = new();

    public int m_DefaultGameSpecialWheelMax { get; } = 100;

    /// <summary>The chooser's weights for coins, freespin and wild, by grade.</summary>
    public Dictionary<SlotDifficultyGrade, List<int>> m_BonusGameDic { get; } = new();

    public SlotDictionary<int, BonusGameType> m_BonusNameDic { get; } = new();

    public CustomSlot5.BonusGameType m_curBonusType { get; set; }

    public GamePayOdds.LevelInfo5.freeGameType m_curFreeSpinMode { get; set; }

    /// <summary>Weights of the wild reward's reel sets, in <see cref="m_BonusWildGameNameDic"/> order.</summary>
    public List<int> m_BonusWildGameList { get; } = [15, 15, 15, 15, 15, 15, 2, 5, 3];

    public SlotDictionary<int, GamePayOdds.LevelInfo5.WildGameType> m_BonusWildGameNameDic { get; } = new();

    public Dictionary<GamePayOdds.LevelInfo5.WildGameType, List<int>> m_BonusWildGameReelIndexsDic { get; } = new();

    public GamePayOdds.LevelInfo5.WildGameType m_curWildGameType { get; set; }

    public SpecialWheelData? CurSpecialWheel { get; private set; }

    public Stack<SpecialWheelData>? SpecialWheelStack { get; private set; } = new();

    /// <summary>The containers of the stone faces, the whole-reel wilds and the meter's orbs; set by the scene.</summary>
    public SceneObject? Facialsculptures, ReelWilds, Photospheres;

    /// <summary>One stone face per reel, by reel index; set by the scene.</summary>
    public FacialsculptureItem[] FacialsculptureItems { get; set; } = [];

    /// <summary>One whole-reel wild picture per reel, by reel index; set by the scene.</summary>
    public Image[] ReelWildImages { get; set; } = [];

    /// <summary>The meter's orbs in lighting order; set by the scene.</summary>
    public Image[] PhotosphereImages { get; set; } = [];

    public Sprite? PhotosphereLit { get; set; }

    public Sprite? PhotosphereDark { get; set; }

    public int CurCollectPhotospheres { get; set; }

    public long CollectPhotospheresMax { get; } = 5;

    /// <summary>The reward chooser, a machine of its own; set by the scene.</summary>
    public CustomSlot5_ChooseBonusMode? solt_chooseBonusMode { get; set; }


    /// <summary>Each feature as it starts, by name: for counters and tools that watch the machine.</summary>
    public Signal<string> onFeature { get; } = new();

    public override LevelName CurrentLevelName => LevelName.Level5;

    public CustomSlot5()
    {
        m_BonusNameDic.Add(0, BonusGameType.coins);
        m_BonusNameDic.Add(1, BonusGameType.freespin);
        m_BonusNameDic.Add(2, BonusGameType.wild);
        for (var i = 0; i < 9; i++)
            m_BonusWildGameNameDic.Add(i, (GamePayOdds.LevelInfo5.WildGameType)i);
    }

    private UserInfo User => mUserInfo;

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        m_DefaultGameSpecialWheelDic[SlotDifficultyGrade.easy] = Chances(10, 15, 20, 15, 15);
        m_DefaultGameSpecialWheelDic[SlotDifficultyGrade.normal] = Chances(5, 10, 20, 15, 15);
        m_DefaultGameSpecialWheelDic[SlotDifficultyGrade.hard] = Chances(5, 7, 7, 6, 6);
        m_BonusGameDic[SlotDifficultyGrade.easy] = [40, 30, 30];
        m_BonusGameDic[SlotDifficultyGrade.normal] = [50, 20, 30];
        m_BonusGameDic[SlotDifficultyGrade.hard] = [70, 15, 15];
        FillWildReelSets();
        if (solt_chooseBonusMode is { } chooser)
            chooser.slot = this;
        foreach (var face in FacialsculptureItems)
            face.Validate(this);
        foreach (var picture in ReelWildImages)
            picture.Owner.SetActive(false);
        callbacks.onRoundComplete.Add(OnRoundComplete);
        callbacks.onRoundInterval.Add(OnRoundInterval);
        callbacks.onSlotModeChange.Add(OnSlotModeChanged);
        CurCollectPhotospheres = AppConst.DebugMode ? 4 : User.mItemCollectInfo.VikingCollect;
        UpdatePhotosphereImages();
    }

    private static Dictionary<int, int> Chances(params int[] perReel)
    {
        var chances = new Dictionary<int, int>();
        for (var i = 0; i < perReel.Length; i++)
            chances[i] = perReel[i];
        return chances;
    }

    private void FillWildReelSets()
    {
        int[][] sets = [[1, 2], [1, 3], [1, 4], [2, 3], [2, 4], [3, 4], [1, 2, 3], [1, 2, 4], [2, 3, 4]];
        for (var i = 0; i < sets.Length; i++)
            m_BonusWildGameReelIndexsDic[(GamePayOdds.LevelInfo5.WildGameType)i] = [.. sets[i]];
    }
}
