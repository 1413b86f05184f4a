using System.Text.Json;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Shop.Promotion;

/// <summary>
/// The maker's four sibling apps with their install state, kept in the preference "appInstallInfoData". The list
/// is built once, from what the device reports installed, and read back from the preference afterwards.
/// </summary>
public sealed class AppInstallManager
{
    public const string appInstallInfoDataKey = "appInstallInfoData";
    public const int m_ReinstallTime = 7;

    public static readonly string[] m_PackageNames =
        ["com.quorvel.lumbrae", "com.quorvel.orbelline", "com.quorvel.sambrivo", "com.quorvel.tavisk"];

    private static AppInstallManager? s_instance;

    public List<AppItem> AllItems { get; private set; } = [];

    public static AppInstallManager Instance
    {
        get
        {
            if (s_instance != null)
                return s_instance;
            var manager = new AppInstallManager();
            manager.Init();
            return s_instance = manager;
        }
    }

    /// <summary>Forgets the list, so the next use reads the preference again.</summary>
    public static void Forget() => s_instance = null;

    /// <summary>The store link of each sibling app, in the order of <see cref="m_PackageNames"/>, with its search words from the settings.</summary>
    public static string[] m_DowloadPath
    {
        get
        {
            var words = DeviceServices.Settings.SiblingAppSearchWords.Split('|');
            return [.. m_PackageNames.Select((id, i) =>
                "market://details?id=" + id + "&q=" + (i < words.Length ? Uri.EscapeDataString(words[i].Trim()) : ""))];
        }
    }

    private void Init()
    {
        var stored = DeviceServices.Preferences.GetString(appInstallInfoDataKey, "");
        if (stored.Length > 0)
        {
            try
            {
                AllItems = AppItemJson.Read(stored);
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
            {
                // An unreadable list is built anew from what the device reports.
                Log.Warning("The sibling-app list could not be read (" + e.Message + "); it is built anew.");
                stored = "";
            }
        }
        if (stored.Length == 0)
        {
            AllItems = [];
            var links = m_DowloadPath;
            for (var i = 0; i < m_PackageNames.Length; i++)
            {
                var installed = AppIsInstall(m_PackageNames[i]);
                AllItems.Add(new AppItem
                {
                    pakageName = m_PackageNames[i],
                    downloadUrl = links[i],
                    state = installed ? AppItemState.Installed : AppItemState.NoInstall,
                    installTime = installed ? RecordClock.Now() : DateTime.MinValue,
                });
            }
        }
        Save();
    }

    public void Save()
    {
        DeviceServices.Preferences.SetString(appInstallInfoDataKey, AppItemJson.Write(AllItems));
        DeviceServices.Preferences.Save();
    }

    public static bool AppIsInstall(string packageName) => SDKManager.Instance.IsInstallApp(packageName);

    public AppItem? GetItemByPkgName(string packageName) => AppItem.GetItemByPkgName(AllItems, packageName);

    /// <summary>Brings every item's state up to date with the device.</summary>
    public void UpdateAllItemSate(bool isSave)
    {
        foreach (var item in AllItems)
        {
            if (AppIsInstall(item.pakageName))
            {
                if (item.state == AppItemState.NoInstall)
                {
                    item.installTime = RecordClock.Now();
                    item.haveReward = true;
                }
                item.state = AppItemState.Installed;
                continue;
            }
            if (item.state == AppItemState.Installed)
                item.state = AppItemState.Deleted;
            if (item.state == AppItemState.Deleted && item.InstallDayForNow() > m_ReinstallTime)
                item.state = AppItemState.NoInstall;
        }
        if (isSave)
            Save();
    }

    /// <summary>The installs not yet rewarded; <paramref name="needRest"/> marks them rewarded.</summary>
    public int GetNewInstallCount(bool needRest, bool needUpdate)
    {
        if (needUpdate)
            UpdateAllItemSate(true);
        var fresh = AllItems.Where(i => i.haveReward).ToList();
        if (needRest && fresh.Count > 0)
        {
            foreach (var item in fresh)
                item.haveReward = false;
            Save();
        }
        return fresh.Count;
    }
}
