using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;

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
}
