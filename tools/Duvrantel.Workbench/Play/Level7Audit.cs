using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level7;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 7 by its definition: every round pays its lines, respins and all-screen rounds included, and when the
/// multiplier wheel rests the round's win grows by the multiplier of the segment under the pointer.
/// </summary>
public sealed class Level7Audit : IMachineAudit, IAuditHooks
{
    private readonly CustomSlot7 _slot;
    private long _lastRoundWin;

    public Level7Audit(CustomSlot7 slot) => _slot = slot;

    public long RoundWin(MachineDefinition definition, RoundSight sight)
    {
        var check = PayCheck.Check(definition, sight.Visible, sight.EnabledLines, sight.Bet, definition.CostPer);
        _lastRoundWin = check.CoinsOnce;
        return _lastRoundWin;
    }

    public long SequenceEnded(MachineDefinition definition, SlotModeType left, RoundSight last) => 0;

    public void Attach(RoundAudit audit, Action<string> count)
    {
        _slot.callbacks.onRoundComplete.Add(() =>
        {
            if (_slot.CurrentPayOutType == CustomSlot7.PayOutType.Respin)
                count("respins");
            else if (_slot.CurrentPayOutType == CustomSlot7.PayOutType.AllScreen)
                count("allScreens");
        });
        var panel = UIPanelManager.Instance.GetPanel(UIPanelType.Level7_TurnTablePanel) as TurnTablePanel7
            ?? throw new PlayException("machine 7's scene has no multiplier wheel");
        panel.m_luckyturn!.m_TurntableOnFinishEvent += _ =>
        {
            // What the player sees decides: the segment resting under the pointer.
            var shown = panel.m_luckyturn.SegmentUnderPointer()?.m_Data ?? "1";
            var multiplier = int.Parse(shown, CultureInfo.InvariantCulture);
            count("wheel×" + multiplier.ToString(CultureInfo.InvariantCulture));
            audit.Owe(_lastRoundWin * (multiplier - 1));
        };
    }
}

/// <summary>A machine audit that follows the machine's features as they happen, beyond what the screen shows at rest.</summary>
public interface IAuditHooks
{
    void Attach(RoundAudit audit, Action<string> count);
}
