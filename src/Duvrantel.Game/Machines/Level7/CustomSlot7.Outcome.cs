using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Odds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level7;

public partial class CustomSlot7
{
    /// <summary>
    /// The spin's outcome, fixed before any reel moves: every cell drawn from its reel's weights, or in a respin
    /// the respin reel drawn against the two held reels, which keep what they show.
    /// </summary>
    public override void SetManipulation()
    {
        m_LevelInfo ??= DataManager.Instance.mGamePayOdd?.GetLevelInfoByName<GamePayOdds.LevelInfo7>(LevelName.Level7)
            ?? throw new InvalidOperationException("The weight tables have no record for Level7.");
        m_payoddGroup ??= DataManager.Instance.mGamePayOddGroup
            ?? throw new InvalidOperationException("The grouped outcome table of Level7 is missing.");
        if (CurrentPayOutType == PayOutType.Respin)
        {
            var respin = GetSymbolsByRespinReel();
            foreach (var reel in reels)
            {
                // A held reel is told what it already shows, so every reel's target is what it lands.
                string[] names = reel.index == respinReel ? respin : VisibleNames(reel.index);
                reel.SetManipulations(symbolManager.GetSymbol(names), 0, 0);
            }
            return;
        }
        foreach (var reel in reels)
            reel.SetManipulations(symbolManager.GetSymbol(GetSymbolsByReel(reel.index)), 0, 0);
    }

    /// <summary>One independent draw per visible row from the reel's column of the grade's weights, top row first.</summary>
    public string[] GetSymbolsByReel(int reel)
    {
        var names = new string[config.visibleRows];
        for (var row = 0; row < names.Length; row++)
            names[row] = DrawFromColumn(reel, []);
        return names;
    }

    /// <summary>
    /// The respin reel's three names. The grouped table picks a combination that agrees with the held reels: a
    /// winning one stands and fills the reel with its symbol; a losing one ("x - " and a name) leaves the reel to
    /// its column, without that symbol and without the wild, in one symbol or three different ones. When no
    /// group agrees with the held reels the reel draws from its column as in any spin.
    /// </summary>
    public string[] GetSymbolsByRespinReel()
    {
        var rows = config.visibleRows;
        var outList = new List<List<string>>(reels.Length);
        for (var r = 0; r < reels.Length; r++)
            outList.Add(r == respinReel ? [.. Enumerable.Repeat("", rows)] : [.. VisibleNames(r)]);
        var group = m_payoddGroup?.GetGroupInfoByDifficultyIn(currentDicfficultyGrade, outList);
        if (group is null)
        {
            Util.Debug.LogWarning("no payout group agrees with the held reels; the respin reel draws from its column");
            return GetSymbolsByReel(respinReel);
        }
        Util.Debug.Log(group.id);
        group.getSymbolGroup(outList, reels.Length, rows);
        var x = outList[respinReel].Count > 0 ? outList[respinReel][0] : "";
        if (!x.Contains(GamePayOdd_Group.ResolvedPrefix, StringComparison.Ordinal) && x.Length > 0)
            return [.. Enumerable.Repeat(x, rows)];
        if (x.StartsWith(GamePayOdd_Group.ResolvedPrefix, StringComparison.Ordinal))
            x = x[GamePayOdd_Group.ResolvedPrefix.Length..];
        var exclude = new List<int> { m_SymbolNamsMap.TryGetValue(x), m_SymbolNamsMap.TryGetValue(WildSymbol) };
        var look = m_RespinNamsMap.TryGetValue(RandomHelper.RandomByWeight(RespinDic[currentDicfficultyGrade], []));
        var names = new string[rows];
        for (var row = 0; row < rows; row++)
        {
            if (look == RespinType.theSame && row > 0)
            {
                names[row] = names[0];
                continue;
            }
            names[row] = DrawFromColumn(respinReel, exclude);
            if (look == RespinType.diferent)
                exclude.Add(m_SymbolNamsMap.TryGetValue(names[row]));
        }
        return names;
    }

    private string DrawFromColumn(int reel, IReadOnlyCollection<int> exclude)
    {
        var table = m_LevelInfo?.getPayOddsByType(currentDicfficultyGrade)
            ?? throw new InvalidOperationException($"Level7 has no weights for the {currentDicfficultyGrade} grade.");
        var column = table.Entry(reel) ?? throw new InvalidOperationException($"The Level7 weights have no column for reel {reel}.");
        var key = RandomHelper.RandomByWeight(column.Odds ?? [], exclude);
        return m_SymbolNamsMap.TryGetValue(key);
    }

    private string[] VisibleNames(int reel)
    {
        var names = new string[config.visibleRows];
        for (var row = 0; row < names.Length; row++)
            names[row] = reels[reel].GetVisibleSymbolHolder(row).symbol?.name ?? "";
        return names;
    }
}
