using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Scenes;

namespace Duvrantel.Game.Shop;

/// <summary>
/// What a bought goods gives, credited from the goods number alone so that an answer arriving after its panel or
/// scene has gone is still credited, once. Every coin purchase records its purchase window before the coins land.
/// </summary>
public static class GoodsCredit
{
    private static UserInfo Record => DataManager.Instance.m_UserInfo;

    /// <summary>A coin-shop package (goods 7 to 12): its coins, two or three times over while the lucky window runs.</summary>
    public static long CoinShop(IAPGoods goods, Action<long>? onSetOff = null)
    {
        var row = RowOf(goods, "1");
        var coins = GameNumber.ParseLong(row.discCoin);
        if (Record.mBuyTimingRewardInfo.mType == BuyTimingRewardInfo.TimerType.update)
            coins *= Record.mBuyTimingRewardInfo.mMult;
        return Pay(row.price, coins, onSetOff);
    }

    /// <summary>A sale offer (goods 4 to 6); never multiplied.</summary>
    public static long Sale(IAPGoods goods, Action<long>? onSetOff = null)
    {
        var row = RowOf(goods, "2");
        return Pay(row.price, GameNumber.ParseLong(row.discCoin), onSetOff);
    }

    /// <summary>A pack (goods 2 or 3): marked bought and saved, then its coins.</summary>
    public static long Pack(IAPGoods goods, Action<long>? onSetOff = null)
    {
        var row = RowOf(goods, "3");
        Record.mPackPanelInfo.Save(row.id, true);
        DataManager.Instance.SaveUserInfoData();
        return Pay(row.price, GameNumber.ParseLong(row.discCoin), onSetOff);
    }

    /// <summary>The piggy bank: all the coins it holds; the bank is emptied and saved.</summary>
    public static long PiggyBank(Action<long>? onSetOff = null)
    {
        var coins = Record.mPiggybankinfo.Get();
        return Pay(GoodsCatalog.PiggyBankPrice, coins, onSetOff);
    }

    /// <summary>The lucky purchase: the 24-hour window starts and the record is saved. No coins.</summary>
    public static void LuckyWindow() => Record.mBuyTimingRewardInfo.OnStartTimingReward(DataManager.Instance.SaveUserInfoData);

    private static BuyInfo RowOf(IAPGoods goods, string type)
    {
        if (GoodsCatalog.Row(goods) is not { } row || row.Type != type)
            throw new ArgumentOutOfRangeException(nameof(goods), goods, "not goods of group " + type);
        return DataManager.Instance.GetBuyInfo(row.Type, row.Id);
    }

    private static long Pay(string price, long coins, Action<long>? onSetOff)
    {
        Record.mPlayerRechargeInfo.Add(price, coins);
        ShopCoins.CoinFlight(coins, () =>
        {
            onSetOff?.Invoke(coins);
            ShopCoins.Credit(coins);
        });
        ScenesManager.Instance.PlayTotalBalanceTips(coins);
        return coins;
    }
}
