using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// Announces machine 1's bonus game. When it is fully open every visible cell but the three of the bonus line
/// turns blank, so the game starts from the bonus symbol alone.
/// </summary>
public sealed class GoldenPanel : TapOrTimeoutPanel
{
    protected override string PanelName => UIPanelType.Level1_GoldenPanel;

    public CustomSlot1? slot => UIPanelManager.Instance.slot as CustomSlot1;

    protected override void EntryComplete(IPanelMachine? machine) => slot?.BlankAllButBonusLine();
}
