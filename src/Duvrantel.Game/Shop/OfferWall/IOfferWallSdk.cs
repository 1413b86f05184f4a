namespace Duvrantel.Game.Shop.OfferWall;

/// <summary>The offer-wall service: only whether it is connected and connecting it.</summary>
public interface IOfferWallSdk
{
    bool IsConnected { get; }

    void Connect(string sdkKey);
}
