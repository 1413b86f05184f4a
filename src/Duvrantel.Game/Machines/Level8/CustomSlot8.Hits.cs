using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Machines.Level8;

public partial class CustomSlot8
{
    /// <summary>
    /// Pays a hit: a line of an ordinary symbol adds its units to the spin's payout, paid once by the all-lines
    /// display. Nothing else pays or grants anything.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        if (symbol.payType == Symbol.PayType.Normal && info.line is not null)
            PayHit(info);
    }
}
