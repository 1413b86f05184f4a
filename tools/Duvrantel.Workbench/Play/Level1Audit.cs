using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 1 by its definition: lines and scatters pay in the base game and the free spins; the bonus game pays its
/// ladder's multiple for the symbol on the bonus line and the count of its cells when the last round comes to rest.
/// </summary>
public sealed class Level1Audit(Func<bool> paysOnce) : IMachineAudit
{
    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        if (sight.Mode == SlotModeType.Bonus)
            return 0;
        var check = PayCheck.Check(definition, sight.Visible, sight.EnabledLines, sight.Bet, definition.CostPer);
        return paysOnce() ? check.CoinsOnce : check.CoinsPerHit;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last)
    {
        if (left != SlotModeType.Bonus || definition.BonusLadder is not { } ladder)
            return 0;
        var symbol = last.Visible[1][2];
        if (symbol is null || !ladder.Symbols.TryGetValue(symbol, out var multiples))
            return 0;
        var count = last.Visible.Sum(row => row.Count(name => name == symbol));
        var tier = ladder.TierOf(count);
        return tier < 0 ? 0 : (long)(multiples[tier] * (float)last.Bet);
    }
}
