using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>
    /// Pays a hit: a line win adds its units to the spin's payout; in a paid round the best plain symbol hit is
    /// remembered for the bonus draw; a scatter in a paid round grants free spins (they never retrigger).
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        var paidRound = CurrentModeType == SlotModeType.Default;
        if (paidRound && Array.IndexOf(BonusNames, symbol.name) >= 0)
            HitBonusSymbol = ChooseBonusSymbol(HitBonusSymbol, symbol);
        switch (symbol.payType)
        {
            case Symbol.PayType.Normal:
                PayHit(info);
                break;
            case Symbol.PayType.FreesSpin when paidRound:
                AddFreeSpin(freeSpinPayout);
                isFreeGame = true;
                break;
        }
    }

    /// <summary>
    /// The bonus symbol after a hit on <paramref name="hit"/>: the first one unless its level is −1, later only a
    /// strictly higher level replaces it.
    /// </summary>
    public static Symbol? ChooseBonusSymbol(Symbol? current, Symbol hit)
    {
        if (current is null)
            return hit.level == -1 ? null : hit;
        return hit.level > current.level ? hit : current;
    }

    /// <summary>Draws 0 to 60 of 0 to 99 award the bonus respin.</summary>
    public bool BonusAwarded(int symbolIndex, int draw) => draw <= m_BonusGameHitOdds[symbolIndex];

    /// <summary>After a paid round's settlement: the draw for the bonus respin, unless the round granted free spins.</summary>
    public void OnRoundComplete()
    {
        if (CurrentModeType != SlotModeType.Default)
            return;
        if (isFreeGame)
        {
            HitBonusSymbol = null;
            return;
        }
        if (HitBonusSymbol is not { } bonus)
            return;
        var i = m_BonusSymbolNamsMap.TryGetValue(bonus.name);
        var draw = RandomHelper.Random(0, m_BonusGameHitOddMax[i], []);
        if (BonusAwarded(i, draw))
            AddBonus(bonusSpinPayout);
        else
            HitBonusSymbol = null;
    }
}
