using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The celebration of a win of at least 30 bets: more, bigger and longer than the big win.</summary>
public sealed class EpicWinPanel : PayOutPanel
{
    public override string mUIPanelType => UIPanelType.EpicWinPanel;

    public override AudioName audioName => FanfareFor(MachineLevel, "hugewin");

    public override void Validate()
    {
        base.Validate();
        animaNames = ["epicwin_1", "epicwin_3", "epicwin_2"];
        mInitPos = OffscreenPosition;
    }
}
