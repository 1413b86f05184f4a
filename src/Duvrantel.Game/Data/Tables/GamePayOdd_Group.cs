namespace Duvrantel.Game.Data;

/// <summary>
/// Machine 7's payout groups for the three grades. The respin picks a group by weight and then one of its
/// three-symbol combinations that agrees with the held reels.
/// </summary>
public partial class GamePayOdd_Group
{
    public GroupInfo[] easy = [];
    public GroupInfo[] normal = [];
    public GroupInfo[] hard = [];

    /// <summary>Each grade's groups by id, in file order; sub-groups are not listed here.</summary>
    public Dictionary<SlotDifficultyGrade, Dictionary<int, GroupInfo>> m_GroupInfoDic = [];

    /// <summary>Builds the grade maps and the groups' combinations once the text has been mapped.</summary>
    public void Initialize() => BuildGroups();

    // The grouping rules live with the respin that uses them.
    partial void BuildGroups();

    /// <summary>One payout group: its symbols, payout type, selection weight and combinations.</summary>
    public partial class GroupInfo
    {
        public int id;
        public string symbols = "";
        public string payouttype = "";
        public string type = "";
        public int overhit;
        public int pay;
        public string[] arr_symbols = [];
        public SlotDifficultyGrade m_DifficultyGrade { get; set; }
        public OrderedDictionary<string, List<string>> m_groupDic = [];
        public OrderedDictionary<int, GroupInfo>? m_attachGroupInfo;
    }
}
