/*
 * Shows three sale items and credits the one the store reports as bought. Validate builds the
 * items from the scene, Prepare refreshes their texts at an opening, and a tap sends the item's
 * goods to the store through the base's Purchase. A confirmed purchase sets isfinsh, on which the
 * base's routine closes the panel. RestoryBack is a separate static path that credits by goods
 * number without a panel.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>The sale offer: three discounted coin packages, grown out of the point its opener hands it.</summary>
public sealed class SalePanel : ShopPanel
{
    public const string BuyType = "2";
    public const string BuyID_2001 = "2001";
    public const string BuyID_2002 = "2002";
    public const string BuyID_2003 = "2003";

    /// <summary>One sale item.</summary>
    public sealed class BuyItem
    {
        public string BuyID = "";
        public IAPGoods iapGoods;
        public Text discount = null!;
        public Text oriBalance = null!;
        public Text disBalance = null!;
        public Text price = null!;
        public Button BtnBuy = null!;
    }

    public override string PanelName => UIPanelType.SalePanel;

    public List<BuyItem> BuyItemList { get; } = [];

    public int BuyItemIndex { get; private set; }

    public override void Validate()
    {
        base.Validate();
        for (var i = 0; i < 3; i++)
        {
            // Scene names count from 1 and IDs from 2001: i = 2 gives Item3, ID 2003 and the goods
            // two after salepanel_2001, so the three enum values must stay consecutive.
            var o = Owner.FindDeep("Item" + (i + 1))!;
            var item = new BuyItem
            {
                BuyID = (2001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture),
                iapGoods = IAPGoods.salepanel_2001 + i,
                discount = o.FindDeep("Discount")!.GetComponent<Text>()!,
                oriBalance = o.FindDeep("OriBalance")!.GetComponent<Text>()!,
                disBalance = o.FindDeep("DisBalance")!.GetComponent<Text>()!,
                price = o.FindDeep("Price")!.GetComponent<Text>()!,
                BtnBuy = o.FindDeep("BtnBuy")!.GetComponent<Button>()!,
            };
            // A copy for the closure: the handlers would otherwise share i, which is 3 after the
            // loop, and index past the list.
            var index = i;
            item.BtnBuy.OnClick.Add(() => OnBuyTap(index));
            BuyItemList.Add(item);
        }
    }

    protected override void Prepare(DataBase? data)
    {
        // Without a point the earlier position stays, as this panel names no anchor.
        if (data is DataBase<Vector2> from)
            mInitPos = from.Data;
        foreach (var item in BuyItemList)
        {
            var row = DataManager.Instance.GetBuyInfo(BuyType, item.BuyID);
            item.discount.Content = row.bonus + "%";
            item.oriBalance.Content = "Was " + Format(row.oriCoin);
            item.disBalance.Content = Format(row.discCoin);
            item.price.Content = "$" + row.price;
        }
    }

    private void OnBuyTap(int index)
    {
        PlaySound(AudioName.click);
        if (!isOnClick || !isOnBtnBuy)
            return;
        BuyItemIndex = index;
        Purchase(BuyItemList[index].iapGoods, OnPurchased);
    }

    private void OnPurchased(bool ok, string goods)
    {
        // The goods in the answer decide what is credited, not BuyItemIndex; text that is no
        // number gives 0 and is dropped.
        var bought = GoodsOf(goods);
        if (!ok || bought is < IAPGoods.salepanel_2001 or > IAPGoods.salepanel_2003)
            return;
        GoodsCredit.Sale(bought);
        if (IsAlive)
            isfinsh = true;
    }

    /// <summary>Credits a sale the store reported without a waiting request; no offer needs to be open.</summary>
    public static void RestoryBack(int goods)
    {
        // Goods 5 maps to 2002 and is credited; 3 maps to -1 and is ignored.
        if (GetBuyID(goods) == -1)
            return;
        GoodsCredit.Sale((IAPGoods)goods);
    }

    /// <summary>The goods row of a sale goods number (4 to 6), or −1.</summary>
    public static int GetBuyID(int goods) => goods is >= 4 and <= 6 ? 2001 + goods - 4 : -1;
}
