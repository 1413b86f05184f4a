namespace Duvrantel.Game.Shop.Promotion;

/// <summary>One sibling app of the maker and what the game knows of its install.</summary>
public sealed class AppItem
{
    public string pakageName = "";
    public string downloadUrl = "";

    /// <summary>When it was found installed; the minimum when never.</summary>
    public DateTime installTime = DateTime.MinValue;
    public AppItemState state;

    /// <summary>An install not yet rewarded.</summary>
    public bool haveReward;

    /// <summary>Whole days from the install time to now, cut towards zero.</summary>
    public int InstallDayForNow() => (int)(Data.RecordClock.Now() - installTime).TotalDays;

    public static AppItem? GetItemByPkgName(IReadOnlyList<AppItem>? list, string? packageName)
    {
        if (list == null || list.Count == 0)
            return null;
        return list.FirstOrDefault(i => i.pakageName == packageName);
    }
}
