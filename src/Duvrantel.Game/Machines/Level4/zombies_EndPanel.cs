/*
 * Announces the bonus, then swaps itself for the start panel through a timed event on the machine;
 * a null machine schedules no swap.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>"The zombies are coming": shown 2 s, then the bonus's start panel.</summary>
public sealed class zombies_EndPanel : Level4Panel
{
    public const float ShowSeconds = 2f;

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        base.OnEnter(data, machine, complete);
        // Read on entry, so a payout changed during the wait is not shown; 15 applies when slot is
        // null.
        var spins = slot?.bonusSpinPayout ?? 15;
        machine?.AddEvent(CommonHelper.IEtimeWait(ShowSeconds, () =>
        {
            UIPanelManager.Instance.PopPanel(UIPanelType.Level4_zombies_EndPanel);
            UIPanelManager.Instance.PushPanel(UIPanelType.Level4_zombies_TriggerPanel, new DataBase<int>(spins));
        }));
    }
}
