namespace Duvrantel.Game.Shop.Ads;

/// <summary>The second advertising network. It is started beside the first and shows nothing in this build.</summary>
public interface ISecondAdSdk
{
    event Action? VideoCompleted;

    event Action? VideoCached;

    event Action? VideoFailed;

    bool IsInitialized { get; }

    /// <summary>Starts the network with the application's id and signature.</summary>
    void Start(string appId, string signature);

    bool HasInterstitial();

    void CacheInterstitial();

    void ShowInterstitial();

    void CacheRewardedVideo();

    void ShowRewardedVideo();
}
