using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Machines.Level3;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 3 by its definition: lines and scatters pay in every mode, read after every mystery cell has become
/// the round's drawn symbol. Counts the rounds whose mystery cells changed.
/// </summary>
public sealed class Level3Audit(CustomSlot3 slot, Func<bool> paysOnce) : IMachineAudit
{
    private long _mysteries;

    public IReadOnlyDictionary<string, long> Features => new Dictionary<string, long> { ["mystery"] = _mysteries };

    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        var symbol = slot.MysterySymbol;
        var any = false;
        var visible = sight.Visible.Select(row => (IReadOnlyList<string?>)[.. row.Select(name =>
        {
            if (name != CustomSlot3.MysteryName)
                return name;
            any = true;
            return symbol;
        })]).ToList();
        if (any)
            _mysteries++;
        var check = PayCheck.Check(definition, visible, sight.EnabledLines, sight.Bet, definition.CostPer);
        return paysOnce() ? check.CoinsOnce : check.CoinsPerHit;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;
}
