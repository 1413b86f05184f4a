using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.OfferWall;

namespace Duvrantel.Game.Shop;

/// <summary>
/// The platform's plug-ins the shop and the advertising reach through the bridge: billing, the two advertising
/// networks, the offer wall and the web client. The host installs its own before the game starts; a plug-in left
/// unset is a platform without it, and the game goes on without that service.
/// </summary>
public static class PlatformPlugins
{
    public static IBillingPlugin? Billing { get; set; }

    public static IMobileAdsSdk? MobileAds { get; set; }

    public static ISecondAdSdk? SecondAds { get; set; }

    public static IOfferWallSdk? OfferWall { get; set; }

    public static IWebTextClient? Web { get; set; }

    /// <summary>Leaves every plug-in unset.</summary>
    public static void Clear()
    {
        Billing = null;
        MobileAds = null;
        SecondAds = null;
        OfferWall = null;
        Web = null;
    }
}
