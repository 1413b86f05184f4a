using Duvrantel.Game.Shop.Ads;

namespace Duvrantel.Device.Ads;

/// <summary>The second advertising network on the desktop: it starts, and has nothing to show.</summary>
public sealed class DesktopSecondAds : ISecondAdSdk
{
    // Nothing is ever watched or cached here.
    public event Action? VideoCompleted
    {
        add { }
        remove { }
    }

    public event Action? VideoCached
    {
        add { }
        remove { }
    }

    public event Action? VideoFailed;

    public bool IsInitialized { get; private set; }

    public void Start(string appId, string signature) => IsInitialized = true;

    public bool HasInterstitial() => false;

    public void CacheInterstitial()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void CacheRewardedVideo() => _ = Task.Run(() => VideoFailed?.Invoke());

    public void ShowRewardedVideo()
    {
    }
}
