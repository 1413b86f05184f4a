using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

public sealed partial class DataManager
{
    /// <summary>Replaces the bet ladder with the bets of the table at or above the machine's smallest bet, in file order.</summary>
    public void UpdateBetListByLevelName(LevelName levelname)
    {
        BetList = [];
        var config = GetGameConfigInfoByLevelName(levelname)
            ?? throw new KeyNotFoundException($"The machine table has no row for {levelname}.");
        var minBet = GameNumber.ParseLong(config.minBet);
        foreach (var row in BetInfoList)
        {
            var bet = GameNumber.ParseLong(row.bet);
            if (bet >= minBet)
            {
                BetList.Add(bet);
            }
        }
    }

    /// <summary>The top of the current ladder.</summary>
    public long GetMaxBet() => BetList.Count > 0 ? BetList[^1] : throw new InvalidOperationException("The bet ladder is empty.");

    /// <summary>The machine table row of the machine, or none.</summary>
    public gameConfigInfo? GetGameConfigInfoByLevelName(LevelName levelname)
        => gameConfigInfoDic.GetValueOrDefault(levelname.ToString());

    /// <summary>The goods of that id within that type; an unknown type or id raises its name followed by "Not in".</summary>
    public BuyInfo GetBuyInfo(string type, string id)
    {
        if (!buyInfoDic.TryGetValue(type, out var ofType))
        {
            throw new KeyNotFoundException(type + "Not in");
        }
        return ofType.TryGetValue(id, out var info) ? info : throw new KeyNotFoundException(id + "Not in");
    }

    /// <summary>The first level table row of that level, or none.</summary>
    public LevelInfo2? GetLevelInfo2(long lv)
    {
        foreach (var row in LevelInfoList2)
        {
            if (GameNumber.ParseLong(row.level) == lv)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>A new unlock record per machine table row, in file order.</summary>
    public UnLockLevel[] GetAllUnLockLevels()
        => [.. gameConfigInfoList.Select(row => new UnLockLevel { unlock = GameNumber.ParseInt(row.level), machine = row.machine })];

    /// <summary>At most <paramref name="count"/> unlock records from <paramref name="beginID"/> on; a count of 0 or below gives all the rest.</summary>
    public UnLockLevel[] GetUnLockLevels(int beginID, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(beginID);
        if (beginID >= m_UnLockLevelList.Count)
        {
            return [];
        }
        var available = m_UnLockLevelList.Count - beginID;
        var take = count <= 0 ? available : Math.Min(count, available);
        return [.. m_UnLockLevelList.GetRange(beginID, take)];
    }

    /// <summary>The unlock record of a machine key; an unknown key raises the map's error.</summary>
    public UnLockLevel GetUnLockLevel(string machine) => m_UnLockLevelDic[machine];

    /// <summary>Machine 1's bonus result of that name in the mode's table, or none.</summary>
    public BonusResult? getBonusResultByName(SlotModeType mode, string name)
        => m_bonusResultAllDic.TryGetValue(mode.ToString(), out var results) ? results.GetValueOrDefault(name) : null;

    /// <summary>
    /// When the mode has a bonus table: a new two-way map of index (0, 1, ...) to result name and a new array of
    /// the results' weights, both in table order. Without one, both stay as they were.
    /// </summary>
    public void GetLevel1BonusWeights(SlotModeType mode, ref SlotDictionary<int, string>? map, ref int[] weights)
    {
        if (!m_bonusResultAllDic.TryGetValue(mode.ToString(), out var results))
        {
            return;
        }
        map = new SlotDictionary<int, string>([.. Enumerable.Range(0, results.Count)], [.. results.Keys]);
        weights = [.. results.Values.Select(r => r.weight)];
    }

    /// <summary>The task of that id, or none (logged).</summary>
    public Task? GetTaskByID(string Id)
    {
        if (taskAllDic.TryGetValue(Id, out var task))
        {
            return task;
        }
        Util.Debug.LogError("不存在这个字典");
        return null;
    }
}
