using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level6;

/// <summary>A free-game panel of machine 6: it grows out of the spin button and keeps the feature's free-game count.</summary>
public abstract class FreeGamePanel : UIPanel
{
    public Text? mSpinText;

    public CustomSlot6? slot => UIPanelManager.Instance.slot as CustomSlot6;

    public override void Validate()
    {
        base.Validate();
        mInitPos = TapOrTimeoutPanel.SpinButtonCorner;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = TapOrTimeoutPanel.SpinButtonPosition(this);
        base.OnEnter(data, machine, complete);
    }

    protected static int CountOf(DataBase? data) => data is DataBase<int> d ? d.Data : 0;
}
