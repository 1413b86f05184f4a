namespace Duvrantel.Game.Data;

/// <summary>
/// The one data store: reads every configuration table at creation, then the player record, and answers
/// lookups for the rest of the process.
/// </summary>
public sealed partial class DataManager : IDisposable
{
    private static DataManager? s_instance;

    /// <summary>Where the tables are read from; the host or a test may replace it before the first use.</summary>
    public static ITextResources Resources { get; set; } = new FileTextResources();

    /// <summary>The data store, created and loaded on first use.</summary>
    public static DataManager Instance => s_instance ??= Create(Resources);

    /// <summary>True once the data store exists.</summary>
    public static bool HasInstance => s_instance is not null;

    // The one place the store comes into being, so that it can move onto a manager base unchanged.
    private static DataManager Create(ITextResources resources)
    {
        var manager = new DataManager(resources);
        s_instance = manager;
        try
        {
            manager.OnStart();
        }
        catch
        {
            s_instance = null;
            manager.Dispose();
            throw;
        }
        return manager;
    }

    /// <summary>Drops the data store and frees its data folder, so that the next use starts a fresh game.</summary>
    public static void Reset()
    {
        s_instance?.Dispose();
        s_instance = null;
    }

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

    private DataManager(ITextResources resources)
    {
        _resources = resources;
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

    private void OnStart() => LoadAsset();

    public void Dispose() => ReleaseDataFolder();
}
