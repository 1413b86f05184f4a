using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>A feature panel of machine 4: it grows out of the spin button to just above the screen's centre.</summary>
public abstract class Level4Panel : UIPanel
{
    public static readonly Vector2 TargetPos = new(0, 28.1997f);

    public static CustomSlot4? slot => UIPanelManager.Instance.slot as CustomSlot4;

    public override void Validate()
    {
        base.Validate();
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
        mTargetPos = TargetPos;
    }

    /// <summary>The spin button's place, the machine's replay stopped, then the entry.</summary>
    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        machine?.StopPlaybackResult();
        base.OnEnter(data, machine, complete);
    }

    /// <summary>
    /// Holds the machine's spins until <paramref name="started"/>, then runs <paramref name="then"/>. The wait is the
    /// panel's own, not a queued one, so a settings or pay-table panel opened meanwhile opens and closes as usual.
    /// </summary>
    protected void HoldUntilStarted(Func<bool> started, Action then)
    {
        if (slot is { } host)
            host.HoldForStart = true;
        if (mRoutine is { } old)
            StopRoutine(old);
        mRoutine = StartRoutine(CommonHelper.IEwhileWait(started, () =>
        {
            mRoutine = null;
            if (slot is { } host)
                host.HoldForStart = false;
            then();
        }));
    }
}
