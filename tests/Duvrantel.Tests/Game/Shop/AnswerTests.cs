/*
 * Plays the store's side of a purchase by posting messages by hand, so answers can come in an
 * order the purchase sheet would not give. A purchase request leaves its product pending with a
 * callback; a success for that product goes to the callback, and a success nobody waits for is
 * treated as a restore. Paying is the callback's work in the first case and the restore's in the
 * second, which is why balances are compared after each post.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Shop;

/// <summary>Store answers that are repeated, name an unknown product, fail, or come after their panel has gone.</summary>
public sealed class AnswerTests : ShopTest
{
    /// <summary>
    /// Goods count from 1 and the id list from 0, so goods 9 is at index 8.
    /// </summary>
    private static string Product(IAPGoods goods) => GoodsCatalog.ProductIds()[(int)goods - 1];

    /// <summary>
    /// Wraps the answer as the native side's JSON, where code 1 stands for success, then steps two
    /// frames so that the message is delivered and handled.
    /// </summary>
    private void Post(int code, string data)
    {
        NativeMessages.Post(JsonTextExtra.ToJson(new Dictionary<string, object?> { ["tag"] = "googleIap", ["code"] = code, ["data"] = data })!);
        Host.Step(2);
    }

    /// <summary>
    /// The first character of a row id is its table type: "1003" is looked up as type "1", id
    /// "1003".
    /// </summary>
    private static long Row(string id) => GameNumber.ParseLong(DataManager.Instance.GetBuyInfo(id[..1], id).discCoin);

    [Fact]
    public void A_second_request_replaces_the_first_and_a_repeated_success_is_a_restore()
    {
        StartShop();
        var calls = new List<string>();
        InAppPurchManager.Instance.Purch("9", (_, g) => calls.Add("first " + g));
        // Both sheets stay open, but the product has one waiting callback, and the later request
        // takes its place.
        InAppPurchManager.Instance.Purch("9", (_, g) => calls.Add("second " + g));
        Assert.Equal(2, Duvrantel.Device.Store.DeviceSheet.OpenSheets.Count);
        var before = Record.m_Balances;

        Post(1, Product(IAPGoods.buypanel_1003));
        Assert.Equal(["second 9"], calls);
        // The callback here just logs, so an answered request pays nothing by itself.
        Assert.Equal(before, Record.m_Balances);

        // Nobody waits any more: the same answer again is a restored purchase of row "1003".
        Post(1, Product(IAPGoods.buypanel_1003));
        Assert.Equal(["second 9"], calls);
        Assert.Equal(before + Row("1003"), Record.m_Balances);
        Assert.True(Record.IsBuyRemoveAd);
    }

    /// <summary>
    /// The first two cases carry a valid product with a code other than success; the last two
    /// report success for an id that is not in the catalog or is empty.
    /// </summary>
    [Theory]
    [InlineData(0, "com.quorvel.duvrantel.430kcoins")]
    [InlineData(2, "com.quorvel.duvrantel.430kcoins")]
    [InlineData(1, "com.quorvel.duvrantel.999kcoins")]
    [InlineData(1, "")]
    public void Failed_and_unknown_answers_change_nothing(int code, string data)
    {
        StartShop();
        var called = false;
        InAppPurchManager.Instance.Purch("9", (_, _) => called = true);
        var before = Record.m_Balances;
        Post(code, data);
        Assert.False(called);
        Assert.Equal(before, Record.m_Balances);
        Assert.False(Record.IsBuyRemoveAd);
        // A bad answer must not use up the request: the product is still pending, so the real
        // success below reaches the same callback.
        Assert.Contains(Product(IAPGoods.buypanel_1003), ((GoogleInAppPurchManager)InAppPurchManager.Instance.purchManager!).Pending);

        Post(1, Product(IAPGoods.buypanel_1003));
        Assert.True(called);
    }

    /// <summary>
    /// These are the values just outside the valid range, which ends at 13. The callback fails the
    /// test if it is ever run.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(0)]
    public void Goods_outside_one_to_thirteen_make_no_request(int goods)
    {
        StartShop();
        InAppPurchManager.Instance.Purch(goods.ToString(System.Globalization.CultureInfo.InvariantCulture), (_, _) => Assert.Fail("called"));
        Assert.Empty(Duvrantel.Device.Store.DeviceSheet.OpenSheets);
        Assert.Empty(((GoogleInAppPurchManager)InAppPurchManager.Instance.purchManager!).Pending);
    }

    [Theory]
    [InlineData(IAPGoods.piggybank)]
    [InlineData(IAPGoods.packpanel_3002)]
    [InlineData(IAPGoods.Luckypurchase_199)]
    public void A_restored_piggy_pack_or_lucky_purchase_only_removes_the_ads(IAPGoods goods)
    {
        StartShop();
        // With coins in the bank, a restore that paid them out would show in the balance.
        Record.mPiggybankinfo.mCurBankBalance = 5000;
        var before = Record.m_Balances;
        Post(1, Product(goods));
        DataManager.Reset();
        Assert.True(Record.IsBuyRemoveAd);
        // A count of 2 means neither pack is marked as bought, and a key of -1 means no recharge
        // reward has been started.
        Assert.Equal((before, 2, -1L), (Record.m_Balances, Record.mPackPanelInfo.GetFalseNumber(), Record.mPlayerRechargeInfo.iKey));
    }

    [Fact]
    public void A_shop_purchase_answered_after_the_scene_has_gone_is_credited_once()
    {
        StartShop();
        Tap(Open(UIPanelType.BuyPanel).Owner.Find("Items/Item4/BtnBuy")!);
        // The store keeps its answer back; meanwhile the lobby is left and entered again.
        Sheet.Close();
        ScenesManager.Instance.LoadScene(ScenesManager.LobbyScene);
        Host.Step(2);
        Assert.True(Host.RunUntil(() => !ScenesManager.Instance.IsChangingScene && Host.Scene.Name == "MainHallRoom", 20));
        var before = Record.m_Balances;

        Post(1, Product(IAPGoods.buypanel_1004));
        // A success with no product id follows at once and must not add a second payment.
        Post(1, "");
        Host.StepSeconds(2f);
        Assert.Equal(before + Row("1004"), Record.m_Balances);
        Assert.Equal(0, Record.mPlayerRechargeInfo.iKey);
        Assert.True(Panels.IsPanelStackCountZero);
    }

    [Fact]
    public void A_success_credits_the_package_the_answer_names()
    {
        StartShop();
        var shop = Open(UIPanelType.BuyPanel).Owner;
        Tap(shop.Find("Items/Item1/BtnBuy")!);
        // Cancelling leaves the first request pending, so two packages wait together when the
        // answer arrives.
        Answer(buy: false);
        var before = Record.m_Balances;
        Tap(shop.Find("Items/Item6/BtnBuy")!);
        Answer(buy: false);

        // The first package's answer arrives last; it is the first package that is paid.
        Post(1, Product(IAPGoods.buypanel_1001));
        Assert.Equal(before + Row("1001"), Record.m_Balances);
    }
}
