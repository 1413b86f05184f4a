using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

// Building machine 7's payout groups and drawing the redrawn reel of its respin from them.
public partial class GamePayOdd_Group
{
    public const string OrderedPayout = "Ordered";
    public const string BonusAnyPayout = "BonusAny";

    /// <summary>Marks a name the machine resolves itself; ignored when a combination is matched against held reels.</summary>
    public const string ResolvedPrefix = "x - ";

    /// <summary>The eight ordinary names of machine 7, in the order of the fixed groups.</summary>
    public static readonly string[] FixedNames = ["fish", "pig", "tortoise", "drumstick", "wallet", "fan", "bell", "coin"];

    private const string Wild = "wild";

    partial void BuildGroups()
    {
        m_GroupInfoDic = new()
        {
            [SlotDifficultyGrade.easy] = [],
            [SlotDifficultyGrade.normal] = [],
            [SlotDifficultyGrade.hard] = [],
        };
        var grades = new[] { (SlotDifficultyGrade.easy, easy), (SlotDifficultyGrade.normal, normal), (SlotDifficultyGrade.hard, hard) };
        foreach (var (grade, groups) in grades)
        {
            if (groups.Length < easy.Length)
                throw new InvalidDataException($"\"{grade}\" holds {groups.Length} groups, fewer than the {easy.Length} of \"easy\"");
        }

        for (var i = 0; i < easy.Length;)
        {
            foreach (var (grade, groups) in grades)
            {
                groups[i].Initialize(grade, groups);
                if (!m_GroupInfoDic[grade].TryAdd(groups[i].id, groups[i]))
                    throw new InvalidDataException($"\"{grade}\" lists group {groups[i].id} twice");
            }
            if (!grades.All(g => g.Item2[i].payouttype == BonusAnyPayout))
            {
                i++;
                continue;
            }
            foreach (var (grade, groups) in grades)
            {
                if (i + 2 >= groups.Length)
                    throw new InvalidDataException($"group {groups[i].id} of \"{grade}\" is not followed by its two sub-groups");
                for (var j = 1; j <= 2; j++)
                {
                    groups[i + j].Initialize(grade, groups);
                    m_GroupInfoDic[grade][groups[i].id].AddAttachGroupInfo(groups[i + j]);
                }
            }
            i += 3;
        }

        foreach (var (grade, _) in grades)
            AddFixedCombinations(m_GroupInfoDic[grade], grade);
    }

    private static void AddFixedCombinations(Dictionary<int, GroupInfo> groups, SlotDifficultyGrade grade)
    {
        for (var k = 0; k < FixedNames.Length; k++)
        {
            var x = FixedNames[k];
            Group(groups, grade, k + 1).PayOutGroupAddRange([Wild, Wild, x], 3);
            Group(groups, grade, k + 9).PayOutGroupAddRange([Wild, x, x], 3);
            var respin = Group(groups, grade, 3 * k + 25);
            respin.SubGroup(3 * k + 26).PayOutGroupAddRange([Wild, x, ResolvedPrefix + x], 3);
            respin.SubGroup(3 * k + 27).PayOutGroupAddRange([Wild, x, x], 3);
            var three = Group(groups, grade, 3 * k + 49);
            three.SubGroup(3 * k + 50).PayOutGroupAddRange([x, x, ResolvedPrefix + x], 3);
            three.SubGroup(3 * k + 51).PayOutGroupAddRange([x, x, x], 3);
        }
    }

    private static GroupInfo Group(Dictionary<int, GroupInfo> groups, SlotDifficultyGrade grade, int id) =>
        groups.TryGetValue(id, out var group) ? group : throw new KeyNotFoundException($"\"{grade}\" has no group {id}");

    /// <summary>
    /// Fills the redrawn reel of <paramref name="outList"/> (the reel whose names are empty) from a group
    /// that agrees with the held reels, drawn by weight. Returns the group used, none when the grade has none.
    /// </summary>
    public GroupInfo? GetGroupInfoByDifficulty(SlotDifficultyGrade grade, List<List<string>> outList, int reelLength, int visibleRows)
    {
        var group = GetGroupInfoByDifficultyIn(grade, outList);
        if (group is null)
        {
            // No group agrees with the held reels: the respin still lands, on the grade's first group.
            group = m_GroupInfoDic.TryGetValue(grade, out var groups) ? groups.Values.FirstOrDefault() : null;
            if (group is null)
                return null;
            Debug.LogWarning("no payout group agrees with the held reels; group " + group.id + " is used");
        }
        Debug.Log(group.id);
        group.getSymbolGroup(outList, reelLength, visibleRows);
        return group;
    }

    /// <summary>The grade's group of that id; without an id, a group drawn by weight among those holding every held name.</summary>
    public GroupInfo? GetGroupInfoByDifficultyIn(SlotDifficultyGrade grade, List<List<string>> outList, int? id = null)
    {
        if (!m_GroupInfoDic.TryGetValue(grade, out var groups))
            return null;
        if (id is int wanted)
            return groups.GetValueOrDefault(wanted);
        var held = GroupInfo.Held(outList);
        var qualifying = groups.Values.Where(g => held.All(name => name.Length == 0 || g.arr_symbols.Contains(name))).ToList();
        var index = PickByWeight(qualifying);
        return index >= 0 ? qualifying[index] : null;
    }

    private static int PickByWeight(IReadOnlyList<GroupInfo> groups)
    {
        if (groups.Count == 0 || groups.All(g => g.overhit <= 0))
            return -1;
        return RandomHelper.RandomByWeight([.. groups.Select(g => Math.Max(0, g.overhit))], []);
    }

    public partial class GroupInfo
    {
        /// <summary>Records the grade, splits the symbols and, for an ordered group, adds its own combination.</summary>
        public void Initialize(SlotDifficultyGrade grade, IReadOnlyList<GroupInfo> groups)
        {
            m_DifficultyGrade = grade;
            Split();
            m_groupDic = [];
            if (payouttype == OrderedPayout)
                PayOutGroupAddOne(arr_symbols);
        }

        public void Split()
        {
            symbols = symbols.Replace(" ", "", StringComparison.Ordinal);
            arr_symbols = symbols.Split(',');
        }

        public void AddAttachGroupInfo(GroupInfo group)
        {
            m_attachGroupInfo ??= [];
            if (!m_attachGroupInfo.TryAdd(group.id, group))
                throw new InvalidDataException($"group {id} has sub-group {group.id} twice");
        }

        internal GroupInfo SubGroup(int subId) =>
            m_attachGroupInfo is { } attached && attached.TryGetValue(subId, out var group)
                ? group
                : throw new KeyNotFoundException($"group {id} of \"{m_DifficultyGrade}\" has no sub-group {subId}");

        /// <summary>Adds the combination unless it is already there.</summary>
        public void PayOutGroupAddOne(IReadOnlyList<string> names) => m_groupDic.TryAdd(string.Concat(names), [.. names]);

        /// <summary>Adds every distinct ordering of the names.</summary>
        public void PayOutGroupAddRange(IReadOnlyList<string> names, int size)
        {
            if (names.All(n => n == names[0]))
            {
                PayOutGroupAddOne(names);
                return;
            }
            var orders = new List<int[]>();
            AllGroup([.. Enumerable.Range(0, names.Count)], size, orders);
            foreach (var order in orders)
                PayOutGroupAddOne([.. order.Select(i => names[i])]);
        }

        /// <summary>Appends every ordered selection of <paramref name="size"/> distinct candidates (sizes 1 to 3).</summary>
        public void AllGroup(IReadOnlyList<int> candidates, int size, List<int[]> output)
        {
            if (size is < 1 or > 3)
                return;
            Permute(candidates, size, [], output);
        }

        private static void Permute(IReadOnlyList<int> candidates, int size, List<int> picked, List<int[]> output)
        {
            if (picked.Count == size)
            {
                output.Add([.. picked]);
                return;
            }
            foreach (var candidate in candidates)
            {
                if (picked.Contains(candidate))
                    continue;
                picked.Add(candidate);
                Permute(candidates, size, picked, output);
                picked.RemoveAt(picked.Count - 1);
            }
        }

        /// <summary>Every held name equals the combination's name on the same reel, prefix removed.</summary>
        public bool IsCatch(IReadOnlyList<string> thisList, IReadOnlyList<string> thatList)
        {
            for (var i = 0; i < thisList.Count; i++)
            {
                if (thisList[i].Length == 0)
                    continue;
                if (i >= thatList.Count || thisList[i] != StripPrefix(thatList[i]))
                    return false;
            }
            return true;
        }

        /// <summary>Picks a combination that agrees with the held reels and writes its name into every visible row of the redrawn reel.</summary>
        public void getSymbolGroup(List<List<string>> outList, int reelLength, int visibleRows)
        {
            var held = Held(outList);
            var target = Array.FindIndex(held, n => n.Length == 0);
            if (target < 0)
                target = 0;

            var source = this;
            if (payouttype == BonusAnyPayout && m_attachGroupInfo is { Count: > 0 } attached)
            {
                var subs = attached.Values.ToList();
                var index = PickByWeight(subs);
                source = index >= 0 ? subs[index] : subs[0];
            }

            string name;
            if (source.m_groupDic.Count == 0)
            {
                // A group without combinations still lands something of its own.
                name = source.arr_symbols.FirstOrDefault() ?? "";
            }
            else
            {
                var candidates = source.m_groupDic.Where(c => IsCatch(held, c.Value)).Select(c => c.Value).ToList();
                var combination = candidates.Count > 0
                    ? candidates[RandomHelper.Random(0, candidates.Count, [])]
                    : source.m_groupDic.GetAt(0).Value;
                name = target < combination.Count ? combination[target] : "";
            }

            while (outList.Count <= target)
                outList.Add([]);
            outList[target].Clear();
            for (var r = 0; r < visibleRows; r++)
                outList[target].Add(name);
        }

        internal static string[] Held(List<List<string>> outList)
        {
            var held = new string[3];
            for (var i = 0; i < 3; i++)
                held[i] = i < outList.Count && outList[i].Count > 0 ? outList[i][0] ?? "" : "";
            return held;
        }

        private static string StripPrefix(string name) =>
            name.StartsWith(ResolvedPrefix, StringComparison.Ordinal) ? name[ResolvedPrefix.Length..] : name;
    }
}
