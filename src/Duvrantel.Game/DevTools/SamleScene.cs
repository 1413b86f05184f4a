using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.DevTools;

/// <summary>The sample scene's script: a weighted list of the symbol names, and a click that logs two lines.</summary>
public sealed class SamleScene : Component
{
    public static readonly string[] SymbolNames = ["Scatter", "Wild", "H1", "H2", "H3", "M1", "M2", "M3", "L1", "L2", "L3"];

    /// <summary>A weighted entry with a name and a description.</summary>
    public sealed class AdvertEntity : RandomObject
    {
        public string Name = "";
        public string Description = "";
    }

    public List<AdvertEntity> list = [];
    public SlotDictionary<int, string> m_SymbolNamsMap = new();
    public int freeSpin;
    public int TmphitSymbol = 1;
    public int targetSymbol = 1;
    public int hitNum = 1;
    public int targetNum = 2;
    public string format = "";
    public List<float> format_Float = [];

    public SamleScene()
    {
        for (var id = 0; id < SymbolNames.Length; id++)
            m_SymbolNamsMap.Add(id, SymbolNames[id]);
    }

    protected override void OnCreate()
    {
        foreach (var name in SymbolNames)
            list.Add(new AdvertEntity { Name = name, Weight = name == "Wild" ? 1 : 0 });
        Debug.Enable = true;
    }

    public void OnClick(int k)
    {
        _ = k;
        Debug.Log("OnClick");
        Debug.Log(StringHelper.FormatUnitKMBT(829350L, 2));
    }
}
