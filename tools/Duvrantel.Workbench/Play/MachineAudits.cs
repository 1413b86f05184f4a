/*
 * Chooses how a machine's expected wins are worked out. For returns the audit that knows the
 * machine's own rules, or LinesOnly, which takes the pay check's result for each round and adds
 * nothing when a mode ends.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Workbench.Play;

/// <summary>Each machine's own part of the audit; a machine without one is audited on its line and scatter pays alone.</summary>
public static class MachineAudits
{
    public static IMachineAudit For(LevelName machine, CustomSlot slot)
    {
        // Passed on as a function, so the audits read the setting anew at each round instead of
        // keeping its value from the start.
        bool PaysOnce() => slot.effects.lineHitEffect.displayAsPlayback;
        // The casts need the slot to belong to the named machine; a mismatched pair throws here,
        // before a round is audited.
        return machine switch
        {
            LevelName.Level1 => new Level1Audit(PaysOnce),
            LevelName.Level4 => new Level4Audit((Game.Machines.Level4.CustomSlot4)slot),
            LevelName.Level5 => new Level5Audit(PaysOnce),
            LevelName.Level7 => new Level7Audit((Game.Machines.Level7.CustomSlot7)slot),
            LevelName.Level8 => new Level8Audit(PaysOnce),
            LevelName.Level3 => new Level3Audit((Game.Machines.Level3.CustomSlot3)slot, PaysOnce),
            _ => new LinesOnly(PaysOnce),
        };
    }

    private sealed class LinesOnly(Func<bool> paysOnce) : IMachineAudit
    {
        public long RoundWin(MachineDefinition definition, RoundSight sight)
        {
            var check = PayCheck.Check(definition, sight.Visible, sight.EnabledLines, sight.Bet, definition.CostPer);
            return paysOnce() ? check.CoinsOnce : check.CoinsPerHit;
        }

        public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;
    }
}
