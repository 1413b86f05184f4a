using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Shop;

/// <summary>
/// The store channel: maps goods numbers to store product ids, asks the billing plug-in to buy, and routes the
/// plug-in's answers ("googleIap" bridge messages) back to the waiting request. At most one request waits per
/// product; a success without one is a restored purchase.
/// </summary>
public sealed class GoogleInAppPurchManager : IPurchManager
{
    public const string AnswerTag = "googleIap";

    /// <summary>The answer code of a bought product; no other code has an effect.</summary>
    public const int BoughtCode = 1;

    public static readonly string[] myGoods = GoodsCatalog.ProductIds();

    private readonly Dictionary<string, Action<bool, string>?> m_AllCallback = new(StringComparer.Ordinal);
    private IBillingPlugin? _buyPlugins;

    /// <summary>Product ids with a request waiting for its answer.</summary>
    public IReadOnlyCollection<string> Pending => m_AllCallback.Keys;

    private string base64EncodedPublicKey => DeviceServices.Settings.StoreKey;

    private IBillingPlugin? BuyPlugins => _buyPlugins ??= PlatformPlugins.Billing;

    public void Init()
    {
        SDKManager.Instance.AddEvent(AnswerTag, OnPurchaseCallBack);
        BuyPlugins?.InitGoogleIAP(base64EncodedPublicKey, JsonTextExtra.ToJson(myGoods) ?? "[]");
    }

    public void Purch(string id, Action<bool, string>? callback)
    {
        var goods = int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        var skuId = GameGoodsIdToGoogleId(goods);
        Log.Info("skuId: " + skuId + "  id: " + id);
        if (skuId.Length == 0)
            return;
        m_AllCallback[skuId] = callback;
        BuyPlugins?.Pay(skuId);
    }

    public void CheckGoodsIsPurch(string id, Action<bool>? callback)
    {
    }

    public void AddGoodPurch(string id, Action<bool>? callback)
    {
    }

    /// <summary>One answer of the billing plug-in.</summary>
    public void OnPurchaseCallBack(int code, string? data)
    {
        var goods = SkuToGameGoodId(data);
        if (code != BoughtCode || goods == -1)
            return;
        if (m_AllCallback.Remove(data!, out var callback))
            callback?.Invoke(true, goods.ToString(CultureInfo.InvariantCulture));
        else
            InAppPurchManager.Instance.PurchaseSuccessBack(goods);
    }

    /// <summary>The product id of a goods number; empty for a number outside 1 to 13.</summary>
    public static string GameGoodsIdToGoogleId(int goods) => goods is >= 1 and <= 13 ? myGoods[goods - 1] : "";

    /// <summary>The goods number of a product id, or −1.</summary>
    public static int SkuToGameGoodId(string? productId)
    {
        var index = Array.IndexOf(myGoods, productId);
        return index < 0 ? -1 : index + 1;
    }
}
