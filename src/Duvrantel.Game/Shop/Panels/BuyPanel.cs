using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>
/// The coin shop: six coin packages and the lucky box. It credits its own purchases (multiplied while the lucky
/// window runs) and, closed without a purchase, sometimes offers a sale or a pack next.
/// </summary>
public sealed class BuyPanel : ShopPanel
{
    public const string BuyType = "1";
    public const string BuyID_1001 = "1001";
    public const string BuyID_1002 = "1002";
    public const string BuyID_1003 = "1003";
    public const string BuyID_1004 = "1004";
    public const string BuyID_1005 = "1005";
    public const string BuyID_1006 = "1006";

    /// <summary>Where the items slide to, and the gold their texts take while the lucky window runs.</summary>
    public const float ItemX = 0;
    public static readonly Color LuckyGold = new(0.9686275f, 0.7483435f, 0.145098f, 1);

    public const string ItemSprite = "ui/field", LuckyItemSprite = "ui/field_win";
    public const string BuySprite = "ui/btn_green", LuckyBuySprite = "ui/btn_gold";

    /// <summary>One coin package of the shop.</summary>
    public sealed class BuyItem
    {
        public string BuyID = "";
        public IAPGoods iapGoods;
        public Node tf = null!;
        public CanvasGroup canvasgroup = null!;
        public Text discount = null!;
        public Text oriBalance = null!;
        public Text disBalance = null!;
        public Text price = null!;
        public Button BtnBuy = null!;
        public float RestX;
    }

    public override string PanelName => UIPanelType.BuyPanel;

    public List<BuyItem> BuyItemList { get; } = [];

    /// <summary>The item tapped last.</summary>
    public int BuyItemIndex { get; private set; }

    public LuckypurchasePanel mLuckypurchasePanel { get; private set; } = null!;

    /// <summary>The banner that slides in after the items, and its canvas group.</summary>
    public SceneObject? bonusMask { get; private set; }

    public CanvasGroup? bonusMaskCanvasGroup { get; private set; }

    /// <summary>The item background and the buy button with and without a running lucky window.</summary>
    public Sprite? LuckpurchaseSprite, NotLuckpurchaseSprite, BuyBtnLuckpurchaseSprite, NotBuyBtnLuckpurchaseSprite;

    /// <summary>The price lettering with and without a running lucky window.</summary>
    public TextStyle? LuckpurchaseFont, NotLuckpurchaseFont;

    /// <summary>The spark that jumps from the lucky box to the shop after a lucky purchase.</summary>
    public particleBase? moveParticle { get; private set; }

    private Image? _frame;
    private SceneObject? _removeAdsTips;
    private float _bonusY;

    public override void Validate()
    {
        base.Validate();
        var items = Owner.Find("Items")!;
        for (var i = 0; i < 6; i++)
        {
            var o = items.Find("Item" + (i + 1))!;
            var item = new BuyItem
            {
                BuyID = (1001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture),
                iapGoods = IAPGoods.buypanel_1001 + i,
                tf = o.Node,
                canvasgroup = o.GetComponent<CanvasGroup>() ?? o.AddComponent<CanvasGroup>(),
                discount = o.FindDeep("Discount")!.GetComponent<Text>()!,
                oriBalance = o.FindDeep("OriBalance")!.GetComponent<Text>()!,
                disBalance = o.FindDeep("DisBalance")!.GetComponent<Text>()!,
                price = o.FindDeep("Price")!.GetComponent<Text>()!,
                BtnBuy = o.FindDeep("BtnBuy")!.GetComponent<Button>()!,
                RestX = o.Node.Position.X,
            };
            var index = i;
            item.BtnBuy.OnClick.Add(() => OnBuyTap(index));
            BuyItemList.Add(item);
        }
        bonusMask = Owner.Find("BonusMask");
        if (bonusMask != null)
        {
            bonusMaskCanvasGroup = bonusMask.GetComponent<CanvasGroup>() ?? bonusMask.AddComponent<CanvasGroup>();
            _bonusY = bonusMask.Node.Position.Y;
        }
        _frame = Owner.Find("LuckyFrame")?.GetComponent<Image>();
        _removeAdsTips = Owner.FindDeep("RemoveAdsTips");
        moveParticle = Owner.Find("MoveParticle")?.GetComponent<particleBase>();
        (LuckpurchaseSprite, NotLuckpurchaseSprite) = (UiKit(LuckyItemSprite), UiKit(ItemSprite));
        (BuyBtnLuckpurchaseSprite, NotBuyBtnLuckpurchaseSprite) = (UiKit(LuckyBuySprite), UiKit(BuySprite));
        if (BuyItemList.Count > 0)
        {
            var p = BuyItemList[0].price;
            NotLuckpurchaseFont = new TextStyle(p.FontSize, p.Color, p.GradientBottom, p.OutlineWidth, p.OutlineColor, p.ShadowOffset, p.Bold);
            LuckpurchaseFont = NotLuckpurchaseFont with { GradientBottom = Color.Hex("#ffd24a") };
        }
        mLuckypurchasePanel = Owner.Find("Lucky")!.GetComponent<LuckypurchasePanel>()!;
        mLuckypurchasePanel.panel = this;
        mInitPos = new Vector2(-821, -409);
    }

    protected override string? AnchorName =>
        ScenesManager.Instance.curSceneName == ScenesManager.LobbyScene ? "btn_buy" : "btn_spin";

    protected override void Prepare(DataBase? data)
    {
        mLuckypurchasePanel.Initialized();
        UpdateBuyItemImageColor();
        foreach (var item in BuyItemList)
        {
            var row = DataManager.Instance.GetBuyInfo(BuyType, item.BuyID);
            item.discount.Content = row.bonus + "%";
            item.oriBalance.Content = Format(row.oriCoin);
            item.disBalance.Content = Format(row.discCoin);
            item.price.Content = "$" + row.price;
            item.tf.Position = new Vector2(-2000, item.tf.Position.Y);
            item.canvasgroup.Alpha = 0;
        }
        if (bonusMask != null)
        {
            bonusMask.Node.Position = new Vector2(bonusMask.Node.Position.X, 1200);
            bonusMaskCanvasGroup!.Alpha = 0;
        }
        ShowRemoveAdsTips();
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete) =>
        base.OnEnter(data, machine, null);

    // The entry has finished: the items slide in one after another, then the banner; then the shop is armed.
    protected override void Arm()
    {
        var seq = Tween.Sequence().SetLink(this);
        foreach (var item in BuyItemList)
        {
            var it = item;
            seq.Append(Tween.To(() => it.tf.Position.X, x => it.tf.Position = new Vector2(x, it.tf.Position.Y), it.RestX, 0.1f))
                .Join(Tween.To(() => it.canvasgroup.Alpha, a => it.canvasgroup.Alpha = a, 1f, 0.1f));
        }
        if (bonusMask != null)
        {
            seq.Append(Tween.To(() => bonusMask.Node.Position.Y, y => bonusMask.Node.Position = new Vector2(bonusMask.Node.Position.X, y), _bonusY, 0.2f))
                .Join(Tween.To(() => bonusMaskCanvasGroup!.Alpha, a => bonusMaskCanvasGroup!.Alpha = a, 1f, 0.2f));
        }
        else
        {
            seq.AppendInterval(0.2f);
        }
        seq.OnComplete(() =>
        {
            isOnClick = isClose = isOnBtnBuy = true;
            mLuckypurchasePanel.isOnClick = true;
        });
    }

    private void OnBuyTap(int index)
    {
        PlaySound(AudioName.click);
        if (!isOnClick || !isOnBtnBuy)
            return;
        BuyItemIndex = index;
        Purchase(BuyItemList[index].iapGoods, OnPurchased);
    }

    // A success credits the package the answer names, whether or not the shop is still there.
    private void OnPurchased(bool ok, string goods)
    {
        if (!ok)
            return;
        var bought = GoodsOf(goods);
        if (bought is < IAPGoods.buypanel_1001 or > IAPGoods.buypanel_1006)
            return;
        GoodsCredit.CoinShop(bought);
        if (!IsAlive)
            return;
        isfinsh = true;
        ShowRemoveAdsTips();
    }

    private void ShowRemoveAdsTips() => _removeAdsTips?.SetActive(!DataManager.Instance.m_UserInfo.IsBuyRemoveAd);

    protected override void OnFinished()
    {
        base.OnFinished();
        var r = RandomHelper.Random(0, 100, []);
        if (isOnClick || isClose || r > 30)
            return;
        var record = DataManager.Instance.m_UserInfo.mPackPanelInfo;
        var ids = record.GetBuyIDs();
        var goods = record.GetIAPGoods();
        if (ids.Count == 0 || RandomHelper.Random(0, 100, []) < 50)
        {
            UIPanelManager.Instance.PushPanel(UIPanelType.SalePanel, new DataBase<Vector2>(mInitPos));
            return;
        }
        var kept = 0;
        for (var i = 1; i < ids.Count; i++)
        {
            if (string.CompareOrdinal(ids[kept], ids[i]) > 0)
                kept = i;
        }
        UIPanelManager.Instance.PushPanel(UIPanelType.PackPanel,
            new DataBase<PackPanel.DATA>(new PackPanel.DATA([ids[kept]], [goods[kept]], 0, false)));
    }

    /// <summary>Credits a coin-shop package the store reported without a waiting request; no shop needs to be open.</summary>
    public static void RestoryBack(int goods)
    {
        var id = GetBuyID(goods);
        if (id == -1)
            return;
        var row = DataManager.Instance.GetBuyInfo(BuyType, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info("tmpCoins: " + row.discCoin + "  BuyID:" + id);
        GoodsCredit.CoinShop((IAPGoods)goods);
    }

    /// <summary>The goods row of a coin-shop goods number (7 to 12), or −1.</summary>
    public static int GetBuyID(int goods)
    {
        var id = goods is >= 7 and <= 12 ? goods - 6 + 1000 : -1;
        Log.Info("GetBuyID  iapGoodId: " + goods + " idStart :" + id);
        return id;
    }

    /// <summary>Gives items two to six the lucky look while the lucky window runs; the first keeps its own.</summary>
    public void UpdateBuyItemImageColor()
    {
        var running = DataManager.Instance.m_UserInfo.mBuyTimingRewardInfo.mType == BuyTimingRewardInfo.TimerType.update;
        if (_frame != null)
            _frame.Enabled = running;
        for (var i = 1; i < BuyItemList.Count; i++)
        {
            var item = BuyItemList[i];
            var color = running ? LuckyGold : Color.White;
            item.discount.Color = item.oriBalance.Color = item.disBalance.Color = color;
            (running ? LuckpurchaseFont : NotLuckpurchaseFont)?.ApplyTo(item.price);
            if (item.tf.Owner.GetComponent<Image>() is { } background)
                background.Sprite = running ? LuckpurchaseSprite : NotLuckpurchaseSprite;
            if (item.BtnBuy.Owner.GetComponent<Image>() is { } plate)
                plate.Sprite = running ? BuyBtnLuckpurchaseSprite : NotBuyBtnLuckpurchaseSprite;
        }
    }

    /// <summary>A spark jumps from the lucky box to the shop; then the lucky frame fades in.</summary>
    public void PlayMoveParticle(Action? complete)
    {
        if (moveParticle == null)
        {
            complete?.Invoke();
            return;
        }
        var node = moveParticle.Node;
        var spark = moveParticle.GetComponent<Image>();
        Tween.Sequence()
            .AppendCallback(() =>
            {
                node.Position = mLuckypurchasePanel.initPos;
                spark?.Enabled = true;
                moveParticle.Play();
            })
            .Append(Tween.Jump(() => node.Position, p => node.Position = p, SparkTarget, 100, 1, 0.5f))
            .AppendCallback(() =>
            {
                spark?.Enabled = false;
                moveParticle.Stop();
                complete?.Invoke();
            })
            .Append(Tween.To(() => _frame?.Alpha ?? 1, a =>
            {
                if (_frame != null)
                    _frame.Alpha = a;
            }, 1f, 1f))
            .SetLink(this);
    }

    // The second package, the first to take the lucky look, in the shop's own coordinates.
    private Vector2 SparkTarget => BuyItemList.Count > 1 ? Owner.Find("Items")!.Node.Position + BuyItemList[1].tf.Position : Vector2.Zero;

    private static Sprite? UiKit(string name) => Stage.Director.Current.Resources.Sprite(name);
}
