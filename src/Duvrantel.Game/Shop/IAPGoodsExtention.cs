using System.Globalization;
using Duvrantel.Game.Data;

namespace Duvrantel.Game.Shop;

public static class IAPGoodsExtention
{
    /// <summary>The goods number as decimal text, the form every purchase request and answer carries.</summary>
    public static string ToGoodId(this IAPGoods goods) => ((int)goods).ToString(CultureInfo.InvariantCulture);
}
