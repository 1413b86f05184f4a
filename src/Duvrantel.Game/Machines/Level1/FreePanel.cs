/*
 * Ties the shared tap-or-timeout panel to the name AnnounceFreeSpins pushes after the scatters
 * show.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>Announces machine 1's free spins.</summary>
public sealed class FreePanel : TapOrTimeoutPanel
{
    protected override string PanelName => UIPanelType.Level1_FreePanel;
}
