namespace Duvrantel.Game.Shop.Ads;

/// <summary>How the advertising front gets its advertisements: which networks, and how they are asked.</summary>
public interface IAdsStrategy
{
    void Init();

    /// <summary>Whether an interstitial is ready, as the loading screen asks it.</summary>
    bool ForLoadingInster();

    bool InterAdIsLoad();

    void LoadInterAd();

    void ShowInterAd(Action? onInsterClose);

    bool VideoAdIsLoadOk();

    void LoadVideoAD(Action? callback);

    void LoadVideoAddCallback(bool isOk);

    /// <summary>Shows a rewarded video; <paramref name="callBack"/> (true) is the reward, (false) the close.</summary>
    void PlayVideoAD(Action<bool>? callBack);
}
