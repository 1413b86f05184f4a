namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// Values that differ between builds and publishers: where the maker's web pages live, the support mailbox and
/// the keys of the store and the advertising services. None is built in: an empty value means the service it
/// belongs to is not set up, and the game carries on without it.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The maker's web host, such as "https://example.org", for the terms, privacy and offer pages.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>The support mailbox the settings panel writes to.</summary>
    public string SupportMailbox { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>The second advertising network's application id.</summary>
    public string SecondAdNetworkAppId { get; init; } = "";

    /// <summary>The second advertising network's application signature.</summary>
    public string SecondAdNetworkSignature { get; init; } = "";

    public string OfferWallKey { get; init; } = "";

    /// <summary>The store's public key for the billing channel.</summary>
    public string StoreKey { get; init; } = "";

    /// <summary>The store search words of the sibling apps in the earn-coins panel, in the panel's order, separated by "|".</summary>
    public string SiblingAppSearchWords { get; init; } = "";
}
