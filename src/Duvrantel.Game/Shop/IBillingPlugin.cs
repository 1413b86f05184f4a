namespace Duvrantel.Game.Shop;

/// <summary>
/// The platform's billing class, "com.vintrel.billing.BillingChannel". Each completed purchase comes back as one
/// bridge message with tag "googleIap", code 1 and the product id as data; other codes mean nothing was bought.
/// </summary>
public interface IBillingPlugin
{
    public const string ClassName = "com.vintrel.billing.BillingChannel";

    /// <summary>Starts the billing service with the store key and the product ids, a compact JSON array.</summary>
    void InitGoogleIAP(string storeKey, string productIds);

    /// <summary>Starts buying one product.</summary>
    void Pay(string productId);
}
