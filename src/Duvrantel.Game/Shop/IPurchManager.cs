namespace Duvrantel.Game.Shop;

/// <summary>A store channel: the purchase front hands it every request.</summary>
public interface IPurchManager
{
    void Init();

    /// <summary>Buys the goods with number <paramref name="id"/> (decimal text); the callback hears the success.</summary>
    void Purch(string id, Action<bool, string>? callback);

    void CheckGoodsIsPurch(string id, Action<bool>? callback);

    void AddGoodPurch(string id, Action<bool>? callback);
}
