using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Game.Shop.Panels;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// What the lobby asks of the advertising front and the purchase front, in one place so a test can stand in for
/// either.
/// </summary>
public static class HallServices
{
    /// <summary>Whether an interstitial is ready now.</summary>
    public static Func<bool> InterAdIsLoad { get; set; } = static () => AdsSuperManager.Instance.InterAdIsLoad();

    /// <summary>Plays the ad break and the interstitial, then the close action.</summary>
    public static Action<Action> ShowInterAd { get; set; } = static onClose => AdsSuperManager.Instance.ShowInterAd(onClose);

    public static Action LoadInterAd { get; set; } = static () => AdsSuperManager.Instance.LoadInterAd();

    /// <summary>Whether a rewarded video is ready now.</summary>
    public static Func<bool> VideoAdIsLoadOk { get; set; } = static () => AdsSuperManager.Instance.VideoAdIsLoadOk();

    public static Action LoadVideoAD { get; set; } = static () => AdsSuperManager.Instance.LoadVideoAD(null);

    /// <summary>Plays a rewarded video; the answer is true when the reward was earned, false when it closed.</summary>
    public static Action<Action<bool>> PlayVideoAD { get; set; } = static answer => AdsSuperManager.Instance.PlayVideoAD(answer);

    /// <summary>Starts the purchase front; it acts on its first call of the process only.</summary>
    public static Action InitPurchases { get; set; } = static () => InAppPurchManager.Instance.Init();

    /// <summary>Whether the developer console's log viewer is open (the lobby does not pan then).</summary>
    public static Func<bool> ConsoleLogVisible { get; set; } = static () => false;

    /// <summary>The pack offer's payload: the packs (ids and goods), the first shown and whether the sale follows.</summary>
    public static DataBase PackPayload(List<string> ids, List<IAPGoods> goods, int index, bool pushSale) =>
        new DataBase<PackPanel.DATA>(new PackPanel.DATA([.. ids], [.. goods], index, pushSale));
}
