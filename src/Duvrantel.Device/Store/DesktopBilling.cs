using Duvrantel.Game.Shop;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device.Store;

/// <summary>The billing plug-in as the desktop plays it: every purchase is confirmed or cancelled on a sheet.</summary>
public sealed class DesktopBilling : IBillingPlugin
{
    public IReadOnlyList<string> Products { get; private set; } = [];

    public bool Started { get; private set; }

    public void InitGoogleIAP(string storeKey, string productIds)
    {
        Started = true;
        Products = Game.Util.JsonTextExtra.DecodeArrayJosn(productIds)?.Select(p => p?.ToString() ?? "").ToList() ?? [];
        Log.Info("Billing: the desktop store stands in; " + Products.Count + " products.");
    }

    public void Pay(string productId) => StoreSheet.Show(productId);
}
