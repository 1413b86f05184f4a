namespace Duvrantel.Game.Data;

/// <summary>The one-time packs: which are bought, and their goods numbers.</summary>
public class PackPanelInfo
{
    public Dictionary<string, bool> StateDic = [];
    public Dictionary<string, IAPGoods> IAPGoodsDic = [];

    public PackPanelInfo(string[] buyIds, IAPGoods[] iapGoods)
    {
        if (buyIds.Length != iapGoods.Length)
        {
            Log("Length is Error");
        }
        foreach (var id in buyIds)
        {
            StateDic[id] = false;
        }
        for (var j = 0; j < iapGoods.Length && j < buyIds.Length; j++)
        {
            IAPGoodsDic[buyIds[j]] = iapGoods[j];
        }
    }

    /// <summary>The ids not bought yet, in table order.</summary>
    public List<string> GetBuyIDs() => [.. StateDic.Where(kv => !kv.Value).Select(kv => kv.Key)];

    /// <summary>The goods of the packs not bought yet.</summary>
    public List<IAPGoods> GetIAPGoods()
        => [.. IAPGoodsDic.Where(kv => !StateDic.GetValueOrDefault(kv.Key)).Select(kv => kv.Value)];

    /// <summary>How many packs are not bought.</summary>
    public int GetFalseNumber() => StateDic.Count(kv => !kv.Value);

    /// <summary>Sets a pack's bought flag; an unknown id is logged and added. The caller saves the record.</summary>
    public void Save(string id, bool st)
    {
        if (!StateDic.ContainsKey(id))
        {
            Log(id + "Not in");
        }
        StateDic[id] = st;
    }

    private static void Log(string text) => Util.Debug.LogError(text);
}
