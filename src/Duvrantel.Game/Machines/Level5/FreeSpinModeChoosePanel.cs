using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// The free-game choice: three games with sticky wild reels, one to pick. It grows out of the spin button and
/// takes one choice, only after its entry; the machine stays locked until the choice is made.
/// </summary>
public sealed class FreeSpinModeChoosePanel : UIPanel
{
    public FreeSpinMode[] Modes { get; private set; } = [];

    /// <summary>A choice is refused: during the entry, and once one was made.</summary>
    public bool isChoose { get; set; }

    /// <summary>The choice is made; the queued wait closes the panel.</summary>
    public bool isfinsh { get; set; }

    /// <summary>The panel stack's machine when it is machine 5; none while the stack is not made yet.</summary>
    public CustomSlot5? slot => UIPanelManager.HasInstance ? UIPanelManager.Instance.slot as CustomSlot5 : null;

    public override void Validate()
    {
        base.Validate();
        Modes = [.. Owner.GetComponentsInChildren<FreeSpinMode>()];
        foreach (var mode in Modes)
            mode.Validate(slot, this);
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        foreach (var mode in Modes)
            mode.slot ??= slot;
        isChoose = true;
        isfinsh = false;
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isChoose = false;
        });
        machine?.AddEvent(CommonHelper.IEwhileWait(() => isfinsh,
            () => UIPanelManager.Instance.PopPanel(CustomSlot5.FreeSpinModeChoosePanelName)));
    }
}
