using System.Globalization;
using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The zombies bonus's start panel: its spins and a start button, taken once the entry has finished.</summary>
public sealed class zombies_TriggerPanel : Level4TriggerPanel
{
    protected override void Fill(DataBase? data)
    {
        if (spinCountText is not null)
            spinCountText.Content = (data is DataBase<int> d ? d.Data : 0).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Started() => UIPanelManager.Instance.PopPanel(UIPanelType.Level4_zombies_TriggerPanel);
}
