/*
 * Plays an ad network with timers and on-screen cards. Load marks an ad as loading and, after
 * LoadTime on a pool thread, as loaded; Show uses up that load and opens an AdCard, so each
 * showing needs a Load before it. When the card closes, its callback clears Showing and raises the
 * closing events from a pool thread.
 */
using Duvrantel.Game.Shop.Ads;

namespace Duvrantel.Device.Ads;

/// <summary>
/// The mobile advertising network as the desktop plays it: advertisements "load" after a short while and show as
/// placeholder cards. Like a real network it notifies on threads of its own.
/// </summary>
public sealed class DesktopMobileAds : IMobileAdsSdk
{
    /// <summary>
    /// A null load time means 400 ms.
    /// </summary>
    public DesktopMobileAds(TimeSpan? loadTime = null, float interstitialSeconds = 3, float videoSeconds = 5)
    {
        LoadTime = loadTime ?? TimeSpan.FromMilliseconds(400);
        InterstitialSeconds = interstitialSeconds;
        VideoSeconds = videoSeconds;
        RewardedVideo = new Video(this);
    }

    public TimeSpan LoadTime { get; }

    public float InterstitialSeconds { get; }

    public float VideoSeconds { get; }

    public bool NetworkReachable => true;

    public IRewardedVideoAd RewardedVideo { get; }

    /// <summary>The card on screen now, if any.</summary>
    public AdCard? Showing { get; private set; }

    public void Initialize(Action answer) => OffThread(TimeSpan.Zero, answer);

    /// <summary>
    /// The unit id is not used; each call returns a separate ad with its own load state, while
    /// RewardedVideo is one shared instance.
    /// </summary>
    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial(this);

    /// <summary>
    /// The caller does not wait for the action, and even a zero delay moves it to a pool thread, so
    /// handlers must not count on running on the stage's thread.
    /// </summary>
    private static void OffThread(TimeSpan delay, Action action) => _ = Task.Run(async () =>
    {
        if (delay > TimeSpan.Zero)
            await Task.Delay(delay).ConfigureAwait(false);
        action();
    });

    private sealed class Interstitial(DesktopMobileAds network) : IInterstitialAd
    {
        /// <summary>
        /// Volatile because a pool thread writes the flags while callers read them from other
        /// threads.
        /// </summary>
        private volatile bool _loaded;
        private volatile bool _loading;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Closed;

        public bool IsLoaded() => _loaded;

        public void Load()
        {
            // A repeated Load while one is pending or ready does nothing, so it raises no second
            // Loaded.
            if (_loaded || _loading)
                return;
            _loading = true;
            OffThread(network.LoadTime, () =>
            {
                _loading = false;
                _loaded = true;
                Loaded?.Invoke();
            });
        }

        public void Show()
        {
            // Unlike the other events, this one is raised on the caller's thread before Show
            // returns, and no card opens.
            if (!_loaded)
            {
                FailedToLoad?.Invoke("nothing loaded");
                return;
            }
            // Cleared before the card opens, so the next ad can be loaded while this one is still
            // on screen.
            _loaded = false;
            network.Showing = AdCard.Show("ADVERTISEMENT", network.InterstitialSeconds, "Closing", _ =>
            {
                network.Showing = null;
                OffThread(TimeSpan.Zero, () => Closed?.Invoke());
            });
        }
    }

    private sealed class Video(DesktopMobileAds network) : IRewardedVideoAd
    {
        private volatile bool _loaded;
        private volatile bool _loading;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Rewarded;

        public event Action? Closed;

        public bool IsLoaded() => _loaded;

        public void Load(string unitId)
        {
            if (_loaded || _loading)
                return;
            _loading = true;
            OffThread(network.LoadTime, () =>
            {
                // Both flags change before the event, so a Loaded handler that checks IsLoaded or
                // calls Show finds the video ready.
                _loading = false;
                _loaded = true;
                Loaded?.Invoke();
            });
        }

        // Watched to its end, the video earns the reward and then closes; closed early, it only closes.
        public void Show()
        {
            if (!_loaded)
            {
                FailedToLoad?.Invoke("nothing loaded");
                return;
            }
            _loaded = false;
            network.Showing = AdCard.Show("REWARDED VIDEO", network.VideoSeconds, "Reward", finished =>
            {
                network.Showing = null;
                // One task raises both events, which keeps Rewarded ahead of Closed; two tasks
                // could swap them. With the default 5 seconds, closing at 3 gives finished = false
                // and only Closed is raised.
                OffThread(TimeSpan.Zero, () =>
                {
                    if (finished)
                        Rewarded?.Invoke();
                    Closed?.Invoke();
                });
            });
        }
    }
}
