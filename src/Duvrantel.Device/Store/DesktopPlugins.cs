using Duvrantel.Device.Ads;
using Duvrantel.Device.OfferWall;
using Duvrantel.Game.Shop;

namespace Duvrantel.Device.Store;

/// <summary>
/// Installs the desktop's stand-ins for the phone's billing, advertising, offer-wall and web plug-ins. Each sheet
/// they open and close is announced on the console ("sheet: NAME", "sheet closed: NAME"), as scene changes are.
/// </summary>
public static class DesktopPlugins
{
    public static void Install()
    {
        PlatformPlugins.Billing = new DesktopBilling();
        PlatformPlugins.MobileAds = new DesktopMobileAds();
        PlatformPlugins.SecondAds = new DesktopSecondAds();
        PlatformPlugins.OfferWall = new DesktopOfferWall();
        PlatformPlugins.Web = new HttpTextClient();
        DeviceSheet.Opened += name => Console.WriteLine("sheet: " + name);
        DeviceSheet.Closed += name => Console.WriteLine("sheet closed: " + name);
    }
}
