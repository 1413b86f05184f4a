/*
 * Sets up the shared payout panel for wins of 10 to 29 whole bets, the lowest tier in
 * BigWinChoice.
 */
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The celebration of a win of at least 10 bets.</summary>
public sealed class BigWinPanel : PayOutPanel
{
    public override string mUIPanelType => UIPanelType.BigWinPanel;

    public override AudioName audioName => FanfareFor(MachineLevel, "bigwin");

    public override void Validate()
    {
        base.Validate();
        // Assigned after the base call, so these values replace any set there.
        animaNames = ["bigwin_1", "bigwin_3", "bigwin_2"];
        mInitPos = OffscreenPosition;
    }
}
