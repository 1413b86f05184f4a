using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The celebration of a win of at least 10 bets.</summary>
public sealed class BigWinPanel : PayOutPanel
{
    public override string mUIPanelType => UIPanelType.BigWinPanel;

    public override CelebrationLook Look => CelebrationLook.Big;

    protected override string FanfareKind => "bigwin";
}
