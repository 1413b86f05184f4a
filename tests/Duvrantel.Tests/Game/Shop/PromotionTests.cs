/*
 * Covers the rating panel, the choice between a real link and an in-game sheet, and the stored
 * list of sibling apps. The rating reward depends on application focus: showing the store page
 * takes focus away, and the coins are paid when it returns. The app list lives in preferences
 * behind a cached instance, so its test calls `Forget` to force each new read.
 */
using Duvrantel.Device.Store;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Promotion;

namespace Duvrantel.Tests.Game.Shop;

public sealed class PromotionTests : ShopTest
{
    [Fact]
    public void Rating_yes_shows_the_store_page_and_pays_once_when_the_player_is_back()
    {
        StartShop();
        var panel = Open(UIPanelType.RateGameUI);
        var before = Record.m_Balances;
        Tap(panel.Owner.Find("Content/Yes")!);
        Assert.Equal(RateState.Yes, RateState.RateStates);
        var sheet = Sheet;
        Assert.Equal(LinkSheet.Name, sheet.Root.Name);
        Assert.False(ApplicationFocus.HasFocus);
        // Tapping yes records the answer but pays nothing yet; the 10000 coins wait for the
        // player's return.
        Assert.Equal(before, Record.m_Balances);

        Host.Step();
        Tap(sheet.Card.Find("Back")!);
        Host.StepSeconds(1f);
        Assert.Equal(before + 10000, Record.m_Balances);
        Assert.True(Panels.IsPanelStackCountZero);

        // Leaving and coming back again pays nothing more.
        LinkSheet.Show("market://details?id=x").Close();
        // This second loss and return of focus would pay again if the reward were not used up by
        // the first.
        Host.Step();
        Assert.Equal(before + 10000, Record.m_Balances);
        Assert.Empty(OpenedLinks);
    }

    [Fact]
    public void Rating_no_closes_for_good_without_coins()
    {
        StartShop();
        var before = Record.m_Balances;
        Tap(Open(UIPanelType.RateGameUI).Owner.Find("Content/No")!);
        Host.StepSeconds(1f);
        Assert.Equal((RateState.No, before), (RateState.RateStates, Record.m_Balances));
        Assert.True(Panels.IsPanelStackCountZero);
    }

    /// <summary>
    /// A sheet is needed for a market link, a path without a host, and a mail link without a
    /// recipient. A full web address or a mail link with a recipient can be opened as it is.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.quorvel.duvrantel&q=slots", true)]
    [InlineData("/privacy.html", true)]
    [InlineData("mailto:?subject=Hello", true)]
    [InlineData("https://example.org/privacy.html", false)]
    [InlineData("mailto:help@example.org?subject=Hello", false)]
    public void Links_a_desktop_cannot_follow_show_a_sheet(string url, bool sheet) =>
        Assert.Equal(sheet, LinkSheet.NeedsSheet(url));

    [Fact]
    public void The_sibling_app_list_is_built_once_stored_and_read_back()
    {
        StartShop();
        // Drops the cached instance so that the next access has to build the list or read it from
        // preferences.
        AppInstallManager.Forget();
        var items = AppInstallManager.Instance.AllItems;
        Assert.Equal(AppInstallManager.m_PackageNames, items.Select(i => i.pakageName));
        Assert.All(items, i => Assert.Equal(AppItemState.NoInstall, i.state));
        var stored = DeviceServices.Preferences.GetString(AppInstallManager.appInstallInfoDataKey);
        Assert.StartsWith("[{\"pakageName\":\"com.quorvel.lumbrae\",\"downloadUrl\":\"market://details?id=com.quorvel.lumbrae\\u0026q=\",\"installTime\":\"0001-01-01T00:00:00\",\"state\":2,\"haveReward\":false}", stored);

        // A stored list is used as it stands; an unreadable one is built anew.
        items[1].state = AppItemState.Installed;
        AppInstallManager.Instance.Save();
        AppInstallManager.Forget();
        Assert.Equal(AppItemState.Installed, AppInstallManager.Instance.AllItems[1].state);
        DeviceServices.Preferences.SetString(AppInstallManager.appInstallInfoDataKey, "{not a list");
        AppInstallManager.Forget();
        // All four are back to `NoInstall`, so the `Installed` mark saved earlier is gone and the
        // list really was rebuilt.
        Assert.Equal(4, AppInstallManager.Instance.AllItems.Count(i => i.state == AppItemState.NoInstall));

        var panel = Open(UIPanelType.AdEarnUI);
        Host.Step();
        Assert.Equal(4, panel.Owner.Find("Content/Install/InstallIconList")!.Children.Count(c => c.ActiveSelf));
        // Leaves no cached list behind for the next test, since the instance is static.
        AppInstallManager.Forget();
    }
}
