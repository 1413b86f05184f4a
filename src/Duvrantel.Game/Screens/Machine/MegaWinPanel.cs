using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The celebration of a win of at least 50 bets, the grandest.</summary>
public sealed class MegaWinPanel : PayOutPanel
{
    public override string mUIPanelType => UIPanelType.MegaWinPanel;

    public override AudioName audioName => FanfareFor(MachineLevel, "megawin");

    public override void Validate()
    {
        base.Validate();
        animaNames = ["megawin_1", "megawin_3", "megawin_2"];
        mInitPos = OffscreenPosition;
    }
}
