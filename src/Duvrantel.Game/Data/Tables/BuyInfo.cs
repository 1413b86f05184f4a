namespace Duvrantel.Game.Data;

/// <summary>One purchasable goods: type "1" coin shop, "2" sale offers, "3" packs.</summary>
public class BuyInfo
{
    public string id = "";
    public string type = "";
    public string oriCoin = "";
    public string discCoin = "";
    public string price = "";
    public string bonus = "";
}
