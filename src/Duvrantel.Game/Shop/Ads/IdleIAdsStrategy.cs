namespace Duvrantel.Game.Shop.Ads;

/// <summary>A strategy without any network: everything is ready at once and every video pays.</summary>
public sealed class IdleIAdsStrategy : IAdsStrategy
{
    public void Init()
    {
    }

    public bool ForLoadingInster() => true;

    public bool InterAdIsLoad() => true;

    public void LoadInterAd()
    {
    }

    public void ShowInterAd(Action? onInsterClose) => onInsterClose?.Invoke();

    public bool VideoAdIsLoadOk() => true;

    public void LoadVideoAD(Action? callback) => callback?.Invoke();

    public void LoadVideoAddCallback(bool isOk)
    {
    }

    public void PlayVideoAD(Action<bool>? callBack) => callBack?.Invoke(true);
}
