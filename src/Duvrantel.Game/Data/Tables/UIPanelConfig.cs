namespace Duvrantel.Game.Data;

/// <summary>Panel names and the paths of their templates.</summary>
public class UIPanelConfig
{
    public Dictionary<string, UIPanelInfo> panelInfoDic = [];
    public UIPanelInfo[] panelInfoList = [];

    /// <summary>Indexes the list by panel name; a name listed twice is an error.</summary>
    public void Initialize()
    {
        panelInfoDic = [];
        foreach (var info in panelInfoList)
        {
            if (info is null || string.IsNullOrEmpty(info.panelType))
            {
                throw new InvalidDataException("a panel entry has no panelType");
            }
            if (!panelInfoDic.TryAdd(info.panelType, info))
            {
                throw new InvalidDataException($"panel \"{info.panelType}\" is listed twice");
            }
        }
    }

    public class UIPanelInfo
    {
        public string panelType = "";
        public string path = "";
    }
}
