using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;

namespace Duvrantel.Game.Machines.Level2;

public partial class CustomSlot2
{
    /// <summary>
    /// Pays a hit: a line win adds its units to the spin's payout (paid once by the all-lines display); a scatter
    /// hit grants 7 free spins in every mode, so scatters during free spins add 7 more.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        switch (symbol.payType)
        {
            case Symbol.PayType.Normal:
                PayHit(info);
                break;
            case Symbol.PayType.FreesSpin:
                Util.Debug.LogWarning("=====================触发FreeGame=============");
                AddFreeSpin(freeSpinPayout);
                break;
        }
    }

    /// <summary>The spin that forces a free game shows no replay: the pick panel follows at once.</summary>
    public override void StartPlaybackResult()
    {
        if (!isHitFreeGame)
            base.StartPlaybackResult();
    }
}
