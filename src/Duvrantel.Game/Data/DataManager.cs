using Duvrantel.Game.Framework;

namespace Duvrantel.Game.Data;

/// <summary>
/// The one data store: reads every configuration table at creation, then the player record, and answers
/// lookups for the rest of the process.
/// </summary>
public sealed partial class DataManager : ManagerBase<DataManager>
{
    /// <summary>Where the tables are read from; the host or a test may replace it before the first use.</summary>
    public static ITextResources Resources { get; set; } = new FileTextResources();

    /// <summary>Drops the data store and frees its data folder, so that the next use starts a fresh game.</summary>
    public static void Reset() => DropInstance();

    private readonly ITextResources _resources;

    private UserInfo? m_userInfo;
    private string? m_TextAsset;
    public GamePayOdds? mGamePayOdd { get; set; }
    public GamePayOdd_Group? mGamePayOddGroup { get; set; }
    private readonly Dictionary<string, OrderedDictionary<string, BonusResult>> m_bonusResultAllDic;
    private readonly Dictionary<string, Dictionary<string, BuyInfo>> buyInfoDic;
    public UIPanelConfig? mUIPanelConfig { get; set; }
    public List<long> BetList { get; set; } = [];
    private List<UnLockLevel> m_UnLockLevelList = [];
    private readonly Dictionary<string, UnLockLevel> m_UnLockLevelDic;
    private List<gameConfigInfo> gameConfigInfoList = [];
    private readonly Dictionary<string, gameConfigInfo> gameConfigInfoDic;
    private List<BetInfo> BetInfoList = [];
    private List<LevelInfo2> LevelInfoList2 = [];
    private readonly Dictionary<string, Task> taskAllDic;

    public DataManager()
    {
        _resources = Resources;
        m_bonusResultAllDic = [];
        buyInfoDic = [];
        m_UnLockLevelDic = [];
        gameConfigInfoDic = [];
        taskAllDic = [];
    }

    /// <summary>The player record loaded or made at start.</summary>
    public UserInfo m_UserInfo => m_userInfo ?? throw new InvalidOperationException("The player record has not been loaded.");

    /// <summary>The text of the table read last.</summary>
    public string? LastTableText => m_TextAsset;

    /// <summary>Level table rows in file order.</summary>
    public IReadOnlyList<LevelInfo2> LevelInfos => LevelInfoList2;

    /// <summary>Bet table rows in file order.</summary>
    public IReadOnlyList<BetInfo> BetInfos => BetInfoList;

    /// <summary>Machine table rows in file order.</summary>
    public IReadOnlyList<gameConfigInfo> GameConfigInfos => gameConfigInfoList;

    /// <summary>The goods of one type by id, in file order.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, BuyInfo>> BuyInfos => buyInfoDic;

    /// <summary>The data store lives for the whole run.</summary>
    protected override void OnCreate()
    {
        global = true;
        base.OnCreate();
    }

    /// <summary>Reads every table and the player record; a failure frees the data folder again.</summary>
    protected override void OnStart()
    {
        try
        {
            LoadAsset();
        }
        catch
        {
            ReleaseDataFolder();
            throw;
        }
    }

    protected override void OnDestroy() => ReleaseDataFolder();
}
