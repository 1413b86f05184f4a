/*
 * Brings the lab on screen with its bonus and collected count reset for the new game, then queues
 * a timed event on the machine that swaps this announcement for the start panel, handing it the
 * figures.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>"The scientist's lab opens": the lab machines come on screen, and 2 s later the game's start panel opens.</summary>
public sealed class scientist_EndPanel : Level4Panel
{
    public const float ShowSeconds = 2f;

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        var host = slot;
        if (host is not null)
        {
            host.StopPlaybackResult();
            if (host.scientists is not null)
                host.scientists.Node.Position = System.Numerics.Vector2.Zero;
            if (host.mScientistPanel is { } panel)
            {
                // CheckMoreCollectFill clears this flag when it pays, so without setting it here a
                // later game would never give the 500 bonus.
                panel.isCollectMore = true;
                panel.UpdateCollect(host.scientistsCurrentWildCollectNum);
            }
        }
        base.OnEnter(data, machine, complete);
        machine?.AddEvent(CommonHelper.IEtimeWait(ShowSeconds, () =>
        {
            UIPanelManager.Instance.PopPanel(UIPanelType.Level4_scientist_EndPanel);
            // Read when the wait ends, not on entry, so the figures are those of that moment; a
            // null host gives zeros.
            var payload = host is null
                ? default
                : new scientist_TriggerPanel.DATA(host.freeSpinPayout, host.AllsummaryBets, CustomSlot4.collectMax, host.CurAverageBet);
            UIPanelManager.Instance.PushPanel(UIPanelType.Level4_scientist_TriggerPanel, new DataBase<scientist_TriggerPanel.DATA>(payload));
        }));
    }
}
