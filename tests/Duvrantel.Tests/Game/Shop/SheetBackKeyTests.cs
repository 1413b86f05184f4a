/*
 * Drives the running game with Escape presses while device sheets are open, and checks that the
 * front sheet uses up the key while the quit dialog stays shut. Both tests begin with StartShop,
 * put up their sheets, press the key and then call AssertDialogStaysClosed, which lets the stage
 * run before it looks.
 */
using Duvrantel.Device.Store;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Escape;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Shop;

/// <summary>A sheet in front of the game takes the back key: it never reaches the quit dialog underneath.</summary>
public sealed class SheetBackKeyTests : ShopTest
{
    private EscapePanel Dialog => Host.Scene.FindComponent<EscapePanel>()!;

    private void AssertDialogStaysClosed()
    {
        // The first test finds the dialog open after this same 0.6 s, so one that had started to
        // open would show here.
        Host.StepSeconds(0.6f);
        Assert.True(Dialog.IsClosed);
        Assert.False(EscapeManager.Instance.MaskShown);
    }

    [Fact]
    public void Back_on_a_purchase_sheet_cancels_it_and_the_game_gets_the_key_again_afterwards()
    {
        StartShop();
        Tap(Open(UIPanelType.BuyPanel).Owner.Find("Items/Item3/BtnBuy")!);
        var before = Record.m_Balances;
        Assert.NotNull(DeviceSheet.Top);

        Host.PressKey(Key.Escape);
        Assert.Empty(DeviceSheet.OpenSheets);
        AssertDialogStaysClosed();
        // Cancelled: nothing credited, the shop still open and the request still waiting.
        Assert.Equal(before, Record.m_Balances);
        Assert.False(Record.IsBuyRemoveAd);
        Assert.False(Panels.IsPanelStackCountZero);
        // A good's number is one above its index in the product list, hence the minus one.
        Assert.Contains(GoodsCatalog.ProductIds()[(int)IAPGoods.buypanel_1003 - 1],
            ((GoogleInAppPurchManager)InAppPurchManager.Instance.purchManager!).Pending);

        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.6f);
        Assert.True(Dialog.IsOpen);
    }

    [Fact]
    public void Back_goes_to_the_sheet_in_front_only_and_closes_an_advertisement_early()
    {
        StartShop();
        WaitFor(() => GoogleAdsController.Instance.initSccess && AdsSuperManager.Instance.VideoAdIsLoadOk());
        var answers = new List<bool>();
        AdsSuperManager.Instance.PlayVideoAD(answers.Add);
        // Shown after the video, so it lies in front and takes the first key press.
        var link = LinkSheet.Show("market://details?id=x");

        Host.PressKey(Key.Escape);
        Assert.False(link.IsOpen);
        Assert.NotNull(Ads.Showing);
        AssertDialogStaysClosed();

        Host.PressKey(Key.Escape);
        Assert.Null(Ads.Showing);
        // The answer comes after the key press, so it is waited for; an early close reports false.
        WaitFor(() => answers.Count == 1);
        Assert.Equal([false], answers);
        AssertDialogStaysClosed();
    }
}
