using System.Numerics;
using Duvrantel.Game.Data;

namespace Duvrantel.Game.Shop;

/// <summary>
/// How bought and earned coins reach the balance. The scene's coin effects install themselves here; until they
/// do, coins are credited at once without a flight.
/// </summary>
public static class ShopCoins
{
    /// <summary>
    /// The flight of bought coins to the bar's balance: the action credits them and runs right after the coins set
    /// off. Its coins argument is the amount, for the effect's size.
    /// </summary>
    public static Action<long, Action> CoinFlight { get; set; } = static (_, setOff) => setOff();

    /// <summary>The lobby's coin effect for earned coins: flies them from a point and credits them.</summary>
    public static Action<Vector2, long> AddEffect { get; set; } = static (_, coins) => Credit(coins);

    /// <summary>Adds coins to the balance (which saves the record).</summary>
    public static void Credit(long coins)
    {
        var record = DataManager.Instance.m_UserInfo;
        record.m_Balances = record.m_Balances + coins;
    }

    public static void ResetEffects()
    {
        CoinFlight = static (_, setOff) => setOff();
        AddEffect = static (_, coins) => Credit(coins);
    }
}
