namespace Duvrantel.Game.Shop.Ads;

/// <summary>
/// The mobile advertising network, as the game needs it. Its notifications may come on any thread.
/// </summary>
public interface IMobileAdsSdk
{
    /// <summary>Starts the network; <paramref name="answer"/> is called once it has started.</summary>
    void Initialize(Action answer);

    /// <summary>A new interstitial for the unit; the game makes one and keeps it.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>The network's single rewarded-video object.</summary>
    IRewardedVideoAd RewardedVideo { get; }

    /// <summary>Whether the device has a network connection.</summary>
    bool NetworkReachable { get; }
}

/// <summary>A full-screen advertisement: loaded once, shown once, loaded again for the next show.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Closed;

    bool IsLoaded();

    void Load();

    void Show();
}

/// <summary>A video that pays a reward when watched to its end.</summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>The video was watched far enough to earn the reward.</summary>
    event Action? Rewarded;

    /// <summary>The video was closed, watched or not.</summary>
    event Action? Closed;

    bool IsLoaded();

    void Load(string unitId);

    void Show();
}
