using Duvrantel.Game.Shop.OfferWall;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device.OfferWall;

/// <summary>The offer-wall service on the desktop: connecting it is noted, and nothing more happens.</summary>
public sealed class DesktopOfferWall : IOfferWallSdk
{
    public bool IsConnected { get; private set; }

    public int Connects { get; private set; }

    public void Connect(string sdkKey)
    {
        Connects++;
        IsConnected = true;
        Log.Info("Offer wall: connected (the desktop has no offer wall).");
    }
}
