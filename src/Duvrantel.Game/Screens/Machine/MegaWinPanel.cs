using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The celebration of a win of at least 50 bets, the grandest.</summary>
public sealed class MegaWinPanel : PayOutPanel
{
    public override string mUIPanelType => UIPanelType.MegaWinPanel;

    public override CelebrationLook Look => CelebrationLook.Mega;

    protected override string FanfareKind => "megawin";
}
