/*
 * Offers the pack selected by the DATA handed over at opening and credits it once the store
 * confirms. The base class drives the cycle: Validate binds the parts, Prepare fills the texts
 * before the entry plays, and a routine started by OnEnter waits for isfinsh, then calls
 * OnFinished. Closing and buying both set isfinsh, so OnFinished tells them apart by the flags
 * they leave behind.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>The pack offer: one pack, bought at most once; closed without a purchase it may lead to the sale offer.</summary>
public sealed class PackPanel : ShopPanel
{
    public const string BuyType = "3";
    public const string BuyID_3001 = "3001";
    public const string BuyID_3002 = "3002";

    /// <summary>The packs offered; the offer shows the one at <see cref="index"/>.</summary>
    public readonly record struct DATA
    {
        public DATA(string[] ids, IAPGoods[] goods, int index, bool ispushSale)
        {
            buyIds = [.. ids];
            iapGoods = [.. goods];
            this.index = index;
            this.ispushSale = ispushSale;
        }

        public string[] buyIds { get; }

        public IAPGoods[] iapGoods { get; }

        public int index { get; }

        public bool ispushSale { get; }

        /// <summary>A flag carried with the offer; the next pack's record keeps it.</summary>
        public bool isContinue { get; init; }

        public bool CheckIndex => index >= 0 && index < buyIds.Length;

        public string mCurBuyId => CheckIndex ? buyIds[index] : "";

        /// <summary>
        /// iapGoods may be shorter than buyIds, hence the second bound; 0 stands for no goods.
        /// </summary>
        public IAPGoods mCurIAPGoods => CheckIndex && index < iapGoods.Length ? iapGoods[index] : 0;

        /// <summary>
        /// Does not wrap: with two packs, index 1 becomes 2, CheckIndex turns false and mCurBuyId
        /// reads as empty.
        /// </summary>
        public DATA IndexAddOne() => new(buyIds, iapGoods, index + 1, ispushSale) { isContinue = isContinue };
    }

    public override string PanelName => UIPanelType.PackPanel;

    public DATA CurData { get; private set; }

    public BuyInfo? CurBuyInfo { get; private set; }

    private Button _btnBuy = null!;
    private Text _discount = null!, _oriBalance = null!, _disBalance = null!, _price = null!;

    protected override string? AnchorName => "btn_pack";

    public override void Validate()
    {
        base.Validate();
        _btnBuy = Owner.FindDeep("BtnBuy")!.GetComponent<Button>()!;
        _btnBuy.OnClick.Add(OnBuyTap);
        _discount = Owner.FindDeep("Discount")!.GetComponent<Text>()!;
        _oriBalance = Owner.FindDeep("OriBalance")!.GetComponent<Text>()!;
        _disBalance = Owner.FindDeep("DisBalance")!.GetComponent<Text>()!;
        _price = Owner.FindDeep("Price")!.GetComponent<Text>()!;
        // Fallback start point; OnEnter replaces it when the btn_pack anchor is found.
        mInitPos = new System.Numerics.Vector2(-418, -457);
    }

    protected override void Prepare(DataBase? data)
    {
        CurData = data is DataBase<DATA> d ? d.Data : default;
        // Missing or foreign data leaves a default DATA with null arrays, on which mCurBuyId would
        // throw, so an empty ID is looked up instead.
        var row = DataManager.Instance.GetBuyInfo(BuyType, CurData.buyIds is null ? "" : CurData.mCurBuyId);
        CurBuyInfo = row;
        _discount.Content = row.bonus + "%";
        _oriBalance.Content = "Was " + Format(row.oriCoin) + " Coins";
        _disBalance.Content = Format(row.discCoin);
        _price.Content = "$" + row.price;
    }

    private void OnBuyTap()
    {
        PlaySound(AudioName.click);
        if (!isOnClick || !isOnBtnBuy)
            return;
        Purchase(CurData.mCurIAPGoods, OnPurchased);
    }

    private void OnPurchased(bool ok, string goods)
    {
        var bought = GoodsOf(goods);
        if (!ok || bought is not (IAPGoods.packpanel_3001 or IAPGoods.packpanel_3002))
            return;
        // Credited before the IsAlive check, so a pack confirmed after the panel is gone still
        // counts.
        GoodsCredit.Pack(bought);
        if (IsAlive)
            isfinsh = true;
    }

    protected override void OnFinished()
    {
        base.OnFinished();
        // A close tap clears isOnClick and isClose, so the test passes; after a purchase alone
        // isOnClick is still true and no sale follows. The sale grows from this panel's own start
        // point.
        if (!isOnClick && (!isClose || !isOnBtnBuy) && CurData.ispushSale)
            UIPanelManager.Instance.PushPanel(UIPanelType.SalePanel, new DataBase<System.Numerics.Vector2>(mInitPos));
    }
}
