using Duvrantel.Game.Framework.Scenes;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// What the lobby asks of the advertising front and the purchase front. Until those fronts take these over, no
/// interstitial or video is ever ready, showing an interstitial goes straight on, and the purchase front has
/// nothing to start.
/// </summary>
public static class HallServices
{
    /// <summary>Whether an interstitial is ready now.</summary>
    public static Func<bool> InterAdIsLoad { get; set; } = static () => ScenesManager.InterAdIsLoad();

    /// <summary>Plays the ad break and the interstitial, then the close action.</summary>
    public static Action<Action> ShowInterAd { get; set; } = static onClose => onClose();

    public static Action LoadInterAd { get; set; } = static () => { };

    /// <summary>Whether a rewarded video is ready now.</summary>
    public static Func<bool> VideoAdIsLoadOk { get; set; } = static () => false;

    public static Action LoadVideoAD { get; set; } = static () => { };

    /// <summary>Plays a rewarded video; the answer is true when the reward was earned, false when it closed.</summary>
    public static Action<Action<bool>> PlayVideoAD { get; set; } = static _ => { };

    /// <summary>Starts the purchase front; it acts on its first call of the process only.</summary>
    public static Action InitPurchases { get; set; } = static () => { };

    /// <summary>Whether the developer console's log viewer is open (the lobby does not pan then).</summary>
    public static Func<bool> ConsoleLogVisible { get; set; } = static () => false;

    /// <summary>The payload of the pack offer: the packs (ids and goods), the first shown and whether the sale follows.</summary>
    public static Func<List<string>, List<Data.IAPGoods>, int, bool, Framework.Panels.DataBase?> PackPayload { get; set; } =
        static (ids, goods, index, pushSale) => new PackOfferRequest(ids, goods, index, pushSale);
}
