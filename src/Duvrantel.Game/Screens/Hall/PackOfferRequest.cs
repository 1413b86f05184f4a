using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>What the lobby hands the pack offer until the offer brings its own payload type.</summary>
public sealed class PackOfferRequest(List<string> ids, List<IAPGoods> goods, int index, bool ispushSale) : DataBase
{
    public List<string> Ids { get; } = ids;
    public List<IAPGoods> Goods { get; } = goods;
    public int Index { get; } = index;
    public bool IspushSale { get; } = ispushSale;
}
