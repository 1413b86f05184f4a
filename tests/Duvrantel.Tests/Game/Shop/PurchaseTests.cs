/*
 * Buys each of the 13 goods through its own panel and the store's sheet, then checks what is
 * credited, saved and shown. `OpenAndFindBuy` turns a goods number into the right panel and
 * button, and `Coins` gives the amount to expect, so the same theory can cover the whole catalog.
 * Saved state is checked by resetting the data manager and reading the record again. The last two
 * tests follow the flying coins in the lobby and in a machine, where the balance changes before
 * the coins land.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Game.Shop;

public sealed class PurchaseTests : ShopTest
{
    /// <summary>Every goods, the panel that sells it and the button that buys it.</summary>
    public static TheoryData<int> AllGoods => [.. Enumerable.Range(1, 13)];

    /// <summary>
    /// Puts the game in a state where the goods can be bought and returns the buy button without
    /// tapping it. Item numbers restart in each panel: goods 4 is `Item1` of the sale panel, and
    /// goods 7 is `Item1` of the buy panel.
    /// </summary>
    private SceneObject OpenAndFindBuy(IAPGoods goods)
    {
        switch ((int)goods)
        {
            case 1:
                // The bank is filled and marked full before the panel opens, so it is offered for
                // sale; 300000 is also the sum `Coins` expects.
                Record.mPiggybankinfo.mCurBankBalance = 300000;
                Record.mPiggybankinfo.mType = PiggyBankInfo.piggyType.Full;
                return Open(UIPanelType.PiggyBankPanel).Owner.FindDeep("GetBalance")!;
            case 2 or 3:
                var row = GoodsCatalog.Row(goods)!.Value;
                return Open(UIPanelType.PackPanel, new DataBase<PackPanel.DATA>(new PackPanel.DATA([row.Id], [goods], 0, true)))
                    .Owner.FindDeep("BtnBuy")!;
            case >= 4 and <= 6:
                return Open(UIPanelType.SalePanel).Owner.FindDeep("Item" + ((int)goods - 3))!.FindDeep("BtnBuy")!;
            case >= 7 and <= 12:
                return Open(UIPanelType.BuyPanel).Owner.Find("Items/Item" + ((int)goods - 6) + "/BtnBuy")!;
            default:
                var shop = Open(UIPanelType.BuyPanel).Owner;
                // The lucky offer's button sits in a dialog that the toggle opens, and 0.6 s lets
                // it finish opening before the tap.
                Tap(shop.Find("Lucky/Toggle")!);
                Host.StepSeconds(0.6f);
                return shop.Find("Lucky/Dialogbox/BtnBuy")!;
        }
    }

    /// <summary>
    /// The piggy bank pays what `OpenAndFindBuy` put in it, and the lucky purchase pays no coins at
    /// once. The rest are read from the purchase table by the row's type and id.
    /// </summary>
    private static long Coins(IAPGoods goods) => goods switch
    {
        IAPGoods.piggybank => 300000,
        IAPGoods.Luckypurchase_199 => 0,
        _ => GameNumber.ParseLong(DataManager.Instance.GetBuyInfo(GoodsCatalog.Row(goods)!.Value.Type, GoodsCatalog.Row(goods)!.Value.Id).discCoin),
    };

    [Theory]
    [MemberData(nameof(AllGoods))]
    public void Bought_through_the_sheet_the_goods_are_credited_and_saved(int number)
    {
        var goods = (IAPGoods)number;
        StartShop();
        var before = Record.m_Balances;
        Tap(OpenAndFindBuy(goods));

        var product = GoodsCatalog.ProductIds()[number - 1];
        Assert.Equal(product, Sheet.Card.Find("ProductId")!.GetComponent<Duvrantel.Stage.UI.Text>()!.Content);
        Assert.Equal("$" + GoodsCatalog.Price(goods), Sheet.Card.Find("Price")!.GetComponent<Duvrantel.Stage.UI.Text>()!.Content);
        Answer(buy: true);
        Host.StepSeconds(1.5f);

        // Reloading makes the checks below read the saved record instead of the one in memory.
        DataManager.Reset();
        var saved = Record;
        Assert.Equal(before + Coins(goods), saved.m_Balances);
        Assert.True(saved.IsBuyRemoveAd);
        // The lucky purchase starts the timed reward and leaves the recharge key at -1; the other
        // goods start a recharge reward at key 0.
        Assert.Equal(goods == IAPGoods.Luckypurchase_199 ? -1 : 0, saved.mPlayerRechargeInfo.iKey);
        if (goods != IAPGoods.Luckypurchase_199)
            Assert.True(saved.mPlayerRechargeInfo.CurRechageData.IsRechage);
        Assert.Equal(goods == IAPGoods.Luckypurchase_199, saved.mBuyTimingRewardInfo.mType == BuyTimingRewardInfo.TimerType.update);
        // The count drops from 2 just when one of the two packs was bought.
        Assert.Equal(goods is not (IAPGoods.packpanel_3001 or IAPGoods.packpanel_3002), saved.mPackPanelInfo.GetFalseNumber() == 2);
        if (goods == IAPGoods.piggybank)
            Assert.Equal((0L, PiggyBankInfo.piggyType.NotFull), (saved.mPiggybankinfo.mCurBankBalance, saved.mPiggybankinfo.mType));
    }

    [Theory]
    [MemberData(nameof(AllGoods))]
    public void Cancelled_on_the_sheet_nothing_changes_and_the_request_keeps_waiting(int number)
    {
        var goods = (IAPGoods)number;
        StartShop();
        // Saving first gives a file to compare with. For the piggy bank the record is changed in
        // memory afterwards, so equal bytes also show that cancelling writes nothing to disk.
        DataManager.Instance.SaveUserInfoData();
        var file = File.ReadAllBytes(DataManager.UserInfoPath);
        var buy = OpenAndFindBuy(goods);
        var before = Record.m_Balances;
        Tap(buy);
        Answer(buy: false);
        Host.StepSeconds(1f);

        Assert.Empty(Duvrantel.Device.Store.DeviceSheet.OpenSheets);
        Assert.Equal(before, Record.m_Balances);
        Assert.False(Record.IsBuyRemoveAd);
        Assert.Equal(file, File.ReadAllBytes(DataManager.UserInfoPath));
        var channel = (GoogleInAppPurchManager)InAppPurchManager.Instance.purchManager!;
        // A cancelled purchase is not removed from the channel, so a late success could still be
        // matched to it.
        Assert.Contains(GoodsCatalog.ProductIds()[number - 1], channel.Pending);
        // The panel stays open and armed, except the piggy bank, whose one try is spent.
        Assert.False(Panels.IsPanelStackCountZero);
    }

    [Fact]
    public void A_bought_package_flies_five_coins_to_the_bar_and_is_credited_as_they_set_off()
    {
        StartShop();
        var bar = (Duvrantel.Game.Screens.Machine.HallRoomBtnPanel)Panels.btnpanel!;
        var before = Record.m_Balances;
        Tap(Open(UIPanelType.BuyPanel).Owner.Find("Items/Item2/BtnBuy")!);
        Answer(buy: true);

        var coins = Duvrantel.Game.Screens.Machine.CurrencyManager.Instance!;
        // Pooled coins stay as children of the effect, so those at rest are left out by being
        // inactive or stopped.
        var flying = coins.Owner.Children.Where(c => c.ActiveSelf && c.GetComponent<Duvrantel.Game.Screens.Machine.Currency>() is { isStop: false }).ToList();
        Assert.Equal(5, flying.Count);
        // No time has been stepped since the answer, so the credit does not wait for the coins to
        // land.
        Assert.Equal(before + Coins(IAPGoods.buypanel_1002), Record.m_Balances);
        var canvas = Duvrantel.Game.Framework.Scenes.AdaptationCanvas.Instance.mCanvas!;
        // The bar and the coins have different parents, so the target is converted to canvas
        // coordinates before distances are measured.
        var target = Duvrantel.Game.Util.MyExtension.TransformToCanvasLocalPosition(bar.balanceCoinsTitle!.Node, canvas);

        // The coins land on the balance and go back to the effect's pool.
        Host.StepSeconds(2f);
        Assert.All(flying, c => Assert.True(!c.ActiveSelf && System.Numerics.Vector2.Distance(c.Node.Position, target) < 1));
        Assert.Equal(5, coins.goldPool.Count);
    }

    [Fact]
    public void In_a_machine_bought_coins_fly_to_the_machine_bar()
    {
        StartShop();
        Duvrantel.Game.Framework.Scenes.ScenesManager.Instance.LoadScene("Level1");
        // The scene name alone is not enough; the change must also be finished before the
        // machine's bar and coin effect are used.
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level1" && !Duvrantel.Game.Framework.Scenes.ScenesManager.Instance.IsChangingScene, 20));
        Host.StepSeconds(0.5f);
        var counter = Duvrantel.Game.Screens.Machine.BalanceFlight.BalanceCounter();
        Assert.NotNull(counter);
        var coins = Duvrantel.Game.Screens.Machine.CurrencyManager.Instance!;
        // The pool may already hold coins. With 8 resting, 3 remain in flight and 8 after landing;
        // with 2 resting, 0 remain, new ones make up the five, and 5 are there at the end.
        var resting = coins.goldPool.Count;
        var before = Record.m_Balances;
        Tap(Open(UIPanelType.BuyPanel).Owner.Find("Items/Item1/BtnBuy")!);
        Answer(buy: true);

        Assert.Equal(before + Coins(IAPGoods.buypanel_1001), Record.m_Balances);
        // Five coins of the machine's own effect are on their way, and back in its pool once they land.
        Assert.Equal(Math.Max(resting - 5, 0), coins.goldPool.Count);
        Host.StepSeconds(2f);
        Assert.Equal(Math.Max(resting, 5), coins.goldPool.Count);
    }
}
