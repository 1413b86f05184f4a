using Duvrantel.Game.Data;

namespace Duvrantel.Game.Shop;

/// <summary>What each goods number is in the store: its product id, and the words and price a store shows.</summary>
public static class GoodsCatalog
{
    public const string ProductPrefix = "com.quorvel.duvrantel.";

    /// <summary>The piggy bank has no goods row; this is its price.</summary>
    public const string PiggyBankPrice = "3.99";

    public const string LuckyPurchasePrice = "1.99";

    private static readonly string[] Suffixes =
    [
        "saving", "300kcoins", "pack2", "1350kcoins", "4950kcoins", "16430kcoins",
        "100kcoins", "200kcoins", "430kcoins", "1000kcoins", "3200kcoins", "9900kcoins", "lucky",
    ];

    public static int Count => Suffixes.Length;

    /// <summary>The 13 store product ids in goods order.</summary>
    public static string[] ProductIds() => [.. Suffixes.Select(s => ProductPrefix + s)];

    /// <summary>The goods row ("buy/buy" type and id) of a goods number, or none for the piggy bank and the lucky window.</summary>
    public static (string Type, string Id)? Row(IAPGoods goods) => (int)goods switch
    {
        >= 2 and <= 3 => ("3", (3001 + (int)goods - 2).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        >= 4 and <= 6 => ("2", (2001 + (int)goods - 4).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        >= 7 and <= 12 => ("1", (1001 + (int)goods - 7).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        _ => null,
    };

    /// <summary>The price text of a goods number as the shop records it.</summary>
    public static string Price(IAPGoods goods) => goods switch
    {
        IAPGoods.piggybank => PiggyBankPrice,
        IAPGoods.Luckypurchase_199 => LuckyPurchasePrice,
        _ when Row(goods) is { } row => DataManager.Instance.GetBuyInfo(row.Type, row.Id).price,
        _ => "",
    };

    /// <summary>The goods number of a product id, or 0 for an unknown one.</summary>
    public static IAPGoods GoodsOf(string? productId)
    {
        var index = Array.IndexOf(ProductIds(), productId);
        return index < 0 ? 0 : (IAPGoods)(index + 1);
    }

    /// <summary>A short description a store sheet shows.</summary>
    public static string Title(IAPGoods goods) => goods switch
    {
        IAPGoods.piggybank => "Piggy bank: every coin it has saved",
        IAPGoods.Luckypurchase_199 => "Lucky purchase: coin packages pay 2 or 3 times for 24 hours",
        IAPGoods.packpanel_3001 or IAPGoods.packpanel_3002 => "Pack of " + Coins(goods) + " coins",
        _ when Row(goods) != null => Coins(goods) + " coins",
        _ => goods.ToString(),
    };

    private static string Coins(IAPGoods goods)
    {
        var row = Row(goods)!.Value;
        var coins = GameNumber.ParseLong(DataManager.Instance.GetBuyInfo(row.Type, row.Id).discCoin);
        return coins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
