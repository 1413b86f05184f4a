using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.Shop;

/// <summary>
/// The one door of every purchase. A panel names its goods and waits; a success sets the ad removal and saves
/// the record around the panel's own crediting. A success nobody waits for is a restored purchase.
/// </summary>
public sealed class InAppPurchManager : MonoSingleton<InAppPurchManager>
{
    public IPurchManager? purchManager { get; private set; }

    protected override void OnCreate()
    {
        global = true;
        base.OnCreate();
    }

    /// <summary>Makes and starts the store channel; only the first call of the run acts.</summary>
    public void Init()
    {
        if (purchManager != null)
            return;
        if (!HasStoreChannel(AppConst.Channel))
            return;
        purchManager = new GoogleInAppPurchManager();
        purchManager.Init();
    }

    /// <summary>Buys the goods numbered <paramref name="id"/>; <paramref name="callback"/> hears a success.</summary>
    public void Purch(string id, Action<bool, string>? callback)
    {
        if (purchManager == null)
            return;
        purchManager.Purch(id, (ok, goods) =>
        {
            var record = DataManager.Instance.m_UserInfo;
            if (ok)
                record.IsBuyRemoveAd = true;
            callback?.Invoke(ok, goods);
            DataManager.Instance.SaveUserInfoData();
        });
    }

    /// <summary>A success the store reported without a waiting request: credited as a restored purchase.</summary>
    public void PurchaseSuccessBack(int goods)
    {
        DataManager.Instance.m_UserInfo.IsBuyRemoveAd = true;
        Log.Info(" PurchaseSuccessBack: " + goods + "  IAPGoods:" + (IAPGoods)goods);
        if (goods is >= 4 and <= 6)
            SalePanel.RestoryBack(goods);
        else if (goods is >= 7 and <= 12)
            BuyPanel.RestoryBack(goods);
        DataManager.Instance.SaveUserInfoData();
    }

    // Google is the only distribution channel with a store.
    private static bool HasStoreChannel(GameChannel channel) => channel == GameChannel.Google;

    public void CheckGoodIsPurch(string id, Action<bool>? callback)
    {
    }

    public void AddGoodPurch(string id, Action<bool>? callback)
    {
    }

    public void SendChargeRecoder(string goodsId, float cost)
    {
    }
}
